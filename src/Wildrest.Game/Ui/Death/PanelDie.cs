/*
 * Runs the death screen from the player's death to his choice of a way back. Init listens for
 * EventPlayerDie and must run while the cards are still at their start offsets. Show then plays a
 * chain in which each stage starts the next: GraveAnimation drops the stone, Land raises dust and
 * slides the cards in, and ShowTexts brings in the texts. The buttons hand over to SaveManager,
 * which calls Hide.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Die;

/// <summary>The death screen: a grave drops in, and then the two ways back.</summary>
public sealed class PanelDie : Component
{
    private const float TextTravel = 100;
    private const float ShakeDegrees = 1.2f;

    private static readonly Easing Spring = Ease.OutElastic(amplitude: 0.5f, period: 0.5f);
    private static readonly Colour Unseen = Colour.White with { A = 0 };

    private Vector2 _startPositionLeft;
    private Vector2 _startPositionRight;

    public required Box Background { get; init; }
    public required Label LeftSideText { get; init; }
    public required Label LeftSideTextHardcore { get; init; }
    public required Label RightSideText { get; init; }
    public required Label RightSideTextHardcore { get; init; }
    public required Widget LeftSide { get; init; }
    public required Widget RightSide { get; init; }
    public required Picture GraveImage { get; init; }
    public required Picture BackGraveImage { get; init; }
    public required Picture FrontGraveImage { get; init; }
    public required Picture DustImage { get; init; }

    /// <summary>Shown on the hard difficulty only.</summary>
    public required Entity[] objHide { get; init; }
    public required Sprite[] DustSprites { get; init; }

    private Label[] Texts => [LeftSideText, RightSideText, LeftSideTextHardcore, RightSideTextHardcore];
    private Picture[] GravePictures => [BackGraveImage, GraveImage, FrontGraveImage];

    /// <param name="owner">It listens for as long as this lives, since it is itself inactive until the first death.</param>
    public void Init(Component owner)
    {
        Events.instance.AddListener<EventPlayerDie>(_ => Show(), owner);
        (_startPositionLeft, _startPositionRight) = (LeftSide.Offset, RightSide.Offset);
    }

    public void Show()
    {
        foreach (var warning in objHide)
            warning.Active = MyPlayer.instance.difficult.difficult == Difficult.HARD;
        // Paired with Hide, which clears it; closing the screen by another way would leave the
        // player in the menu state.
        MyPlayer.instance.inMenu = true;
        Entity.Active = true;
        GraveAnimation();
    }

    public void Hide()
    {
        MyPlayer.instance.inMenu = false;
        Entity.Active = false;
    }

    /// <summary>
    /// Only the first callback resurrects. The second does nothing, so the screen stays up with
    /// both choices open.
    /// </summary>
    public void BtnResurrectClick() => SDK.Instance.ShowADVideo(BtnResurrectClickReward, static () => { });

    public void BtnResurrectClickReward()
    {
        MyPlayer.PlayerISDie = false;
        SceneIsland.instance.saveManager.BtnResurrectClick();
    }

    public void BtnMoveToPointClick()
    {
        SceneIsland.instance.saveManager.BtnMoveToBedClick();
        MyPlayer.PlayerISDie = false;
    }

    public void Reset()
    {
        // Tweens are killed before the values are set back, or one left from an earlier death
        // would go on writing over them.
        Widget[] animated = [Background, LeftSide, RightSide, .. GravePictures, .. Texts];
        foreach (var widget in animated)
            widget.KillTweens();
        foreach (var graphic in GravePictures.Concat<Graphic>(Texts))
            graphic.Colour = Unseen;
        (LeftSide.Offset, RightSide.Offset) = (_startPositionLeft, _startPositionRight);
    }

    private void GraveAnimation()
    {
        Reset();
        // The background's own colour is the target of the fade, so it is read before the alpha is
        // set to 0.
        var shade = Background.Colour;
        Background.Colour = shade with { A = 0 };
        Background.TweenColour(shade, 0.2f).InRealTime();
        GrowIn(BackGraveImage);
        GrowIn(FrontGraveImage);
        // The stone falls from 0.7 to 1.2 s and fades in from 0.8 to 1.1 s, so it is opaque before
        // it lands.
        GraveImage.TweenColour(Colour.White, 0.3f).Delayed(0.8f).Eased(Ease.OutExpo).InRealTime();
        // Starts one and a half background heights up: at a height of 1000, y is -1500.
        GraveImage.Offset = new(0, -1.5f * Background.Size.Y);
        GraveImage.TweenOffset(Vector2.Zero, 0.5f).Delayed(0.7f).Eased(Ease.InCubic).InRealTime().OnComplete(Land);
    }

    /// <summary>
    /// Runs from 0.2 to 1.2 s, and so ends as the stone lands.
    /// </summary>
    private static void GrowIn(Picture picture)
    {
        picture.LocalScale = Vector3.Zero;
        picture.TweenScale(1, 1).Delayed(0.2f).Eased(Ease.OutExpo).InRealTime();
        picture.TweenColour(Colour.White, 1).Delayed(0.2f).Eased(Ease.OutExpo).InRealTime();
    }

    private void Land()
    {
        // Hide kills no tweens, so the drop can end after the screen is closed.
        if (!IsRunning)
            return;
        StartRoutine(PlayDust());
        // Both slides take equally long, so one callback is enough to bring in the texts of both
        // cards.
        SlideIn(LeftSide).OnComplete(ShowTexts);
        SlideIn(RightSide);
        GraveImage.PunchRotation(Vector3.UnitZ * ShakeDegrees, 0.2f, swingsPerSecond: 8).InRealTime();
    }

    private static Tween SlideIn(Widget side) =>
        side.TweenOffset(Vector2.Zero, 0.5f).Delayed(0.5f).Eased(Spring).InRealTime();

    /// <summary>
    /// One sprite for each fixed step, so the length of DustSprites sets how long the dust lasts.
    /// </summary>
    private IEnumerable<Wait> PlayDust()
    {
        DustImage.Active = true;
        foreach (var frame in DustSprites)
        {
            DustImage.Sprite = frame;
            yield return Wait.FixedStep;
        }
        DustImage.Active = false;
    }

    private void ShowTexts()
    {
        foreach (var text in Texts)
        {
            // The main texts come up from 100 below their place, the hard ones down from 100
            // above.
            text.Offset = new(0, text == LeftSideText || text == RightSideText ? TextTravel : -TextTravel);
            text.TweenOffset(Vector2.Zero, 0.5f).Eased(Spring);
            text.TweenColour(Colour.White, 0.3f).Eased(Ease.OutExpo);
        }
    }
}
