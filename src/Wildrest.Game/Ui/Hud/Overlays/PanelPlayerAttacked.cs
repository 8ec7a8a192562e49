/*
 * Keeps two pools of claw flashes, one for the player and one for the pet. An attack event takes
 * an idle flash from its pool, or makes one, shifts it by a random offset and restarts it. A flash
 * becomes idle when its fade ends and it switches its own entity off, so a pool grows only when
 * nothing in it is free.
 */
namespace Wildrest.Interface.Game.PlayerAttacked;

/// <summary>Flashes claw marks for each hit on the player or his pet.</summary>
public sealed class PanelPlayerAttacked(
    Func<PanelPlayerAttackedImage> playerTemplate,
    Func<PanelPlayerAttackedImage> petTemplate
) : Component
{
    private const int Scatter = 100;

    private readonly List<PanelPlayerAttackedImage> listPlayerTemplate = [];
    private readonly List<PanelPlayerAttackedImage> listPetTemplate = [];

    public void PlayerAttacked() => ShowPanel(GetPlayerTemplate());

    public void PetAttacked() => ShowPanel(GetPetTemplate());

    public PanelPlayerAttackedImage GetPlayerTemplate() => GetTemplate(playerTemplate, listPlayerTemplate);

    public PanelPlayerAttackedImage GetPetTemplate() => GetTemplate(petTemplate, listPetTemplate);

    protected override void OnStart()
    {
        Events.instance.AddListener<EventPlayerAttacked>(_ => PlayerAttacked(), this);
        Events.instance.AddListener<EventPetAttacked>(_ => PetAttacked(), this);
    }

    private static void ShowPanel(PanelPlayerAttackedImage image)
    {
        image.img.Offset = new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter));
        image.Show();
    }

    private PanelPlayerAttackedImage GetTemplate(
        Func<PanelPlayerAttackedImage> template,
        List<PanelPlayerAttackedImage> list
    )
    {
        // An inactive entity marks a finished flash. With fades of about two seconds, hits at 0, 1
        // and 3 seconds need two pictures: the first is free again for the third hit.
        if (list.Find(static image => !image.Entity.Active) is { } idle)
            return idle;
        var made = template();
        list.Add(made);
        // Done once for each picture, since a reused one is already attached.
        Entity.Add(made.Entity);
        return made;
    }
}
