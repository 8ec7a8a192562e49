/*
 * Builds the widgets of the pets tab and hands each to the component that later fills it. Build
 * makes the list column, the card's window and the two pages, and stores them in the fields of
 * PanelPet and PanelPetTame. AddRow is called separately for each animal and needs the list column
 * that Build creates. The card's window and the pages share one box, and PetPage switches between
 * them by activating one and hiding the other.
 */
using Wildrest.Engine.Input;
using Wildrest.Game.Ui.Menu;

namespace Wildrest.Game.Ui.Pets;

/// <summary>The pets tab: the list on the left, and on the right the card or a page in its place.</summary>
internal static class PetsView
{
    private const float ListWidth = 290;
    private const float RowGap = 6;

    public static Widget Build(PanelPet panel)
    {
        var card = panel.panelPetTame;
        var list = new Column { Width = ListWidth }.With(
            panel.textOwned = new Label(Theme.Strong with { Colour = Theme.MutedInk }),
            new ScrollView(panel.panelContentRectTransform = new Column(0)) { Grow = 1 }
        );
        card.panelPetWindow = PetCardView.Build(card);
        // Both pages start inactive, so the card's window alone fills the box until a page is
        // shown.
        var side = new Box(padding: Theme.Pad) { Grow = 1 }.With(card.panelPetWindow, Info(card), Place(card));
        // The card and its preview are attached to the whole right side, not to the card's window.
        // Hiding that window for a page therefore leaves the preview enabled, and it keeps its
        // models, which it would destroy on being disabled.
        return new Widget(nameof(PanelPet))
        {
            new Row(Theme.Pad) { list, side.With(card).With(card.preview) },
            panel,
        };
    }

    public static PanelPetTemplate AddRow(PanelPet panel, int id, NPCTemplate npc)
    {
        var row = new PanelPetTemplate(panel, id, npc);
        // The height and the bottom margin add up to exactly PanelPet.TemplateHight, so a row
        // takes that much of the list with its gap included. A change of RowGap alters the button
        // but not the distance from row to row.
        row.button = new Button("", ButtonStyle.Slot, row.Click)
        {
            Name = $"Item_{id}",
            Height = PanelPet.TemplateHight - RowGap,
            Margin = new(Bottom: RowGap),
        };
        row.button.Add(
            new Row { Margin = new(Left: 6, Right: 14) }.With(
                row.imgIcon = new Picture(size: 50),
                new Column(0) { Grow = 1, Justify = Align.Centre }.With(
                    row.txtName = new Label(Theme.Strong),
                    row.txtStatus = new Label(Theme.Muted with { Size = 13 })
                ),
                row.imgStatus = new Picture(size: 22)
            )
        );
        panel.panelContentRectTransform.Add(row.button.With(row));
        return row;
    }

    private static Widget Info(PanelPetTame card)
    {
        var info = card.panelPetInfo = new PanelPetInfo(card);
        var facts = new Column { Grow = 1 }.With(
            Fact("#Pet_Lived", out info.textTimeExistence),
            Fact("#Pet_Length", out info.textLenght),
            Fact("#Pet_Height", out info.textHeight),
            Fact("#Pet_Weight", out info.textWeight)
        );
        return Page(info, new Row(Theme.Pad) { PageParts.Well(300, info.picture = new Picture()), facts });
    }

    private static Widget Place(PanelPetTame card)
    {
        var place = card.panelPetInfoPlace = new PanelPetInfoPlace(card);
        return Page(place, new Box(Theme.Panel, padding: 50) { Height = 300 }.With(place.picture = new Picture()));
    }

    private static Box Fact(string key, out Label value) =>
        new Box(Theme.Panel) { Grow = 1, Padding = (Theme.Pad, 0) }.With(
            new Column(2) { Justify = Align.Centre }.With(
                new Label(key, Theme.Caption).Localized(),
                value = new Label(Theme.Strong)
            )
        );

    /// <summary>
    /// Lays out what the pages share and assigns textName and textInfo. The caller has to assign
    /// the picture and any further labels.
    /// </summary>
    private static Column Page(PetPage page, Widget middle)
    {
        var back = new Button(Icons.Left, clicked: page.Hide) { Name = "BackToCard", Shortcut = Controls.Back };
        page.textInfo = new Label(Theme.Body with { Size = 18 }) { TextAnchor = Anchor.TopLeft };
        return new Column(Theme.Pad) { Active = false }
            .With(
                new Row { back, (page.textName = new Label(Theme.Title) { Grow = 1 }) },
                middle,
                new ScrollView(page.textInfo) { Grow = 1 }
            )
            .With(page);
    }
}
