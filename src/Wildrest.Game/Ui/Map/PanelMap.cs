using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.World;
using Wildrest.Game.World.Places;
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.Ui.Map;

/// <summary>The island from above, with the player, his bed, his grave and, if he owns their map, the hidden eggs.</summary>
public sealed class PanelMap : Component
{
    public const float mapLenght = 350;

    private const float realLength = 1000;
    private const float mapToReal = mapLenght / realLength;
    private const float EggFadeSeconds = 1.5f;

    /// <summary>The turn that points the player's icon north.</summary>
    internal const float NorthDegrees = 270;

    internal static readonly Sprite EggActive = new FileSprite("icons/map/egg.svg");
    internal static readonly Sprite EggRespawn = new FileSprite("icons/map/egg-taken.svg");

    private static readonly Vector2 offset = new(93, 65);

    private bool isInit;

    /// <summary>The egg map has just been got, so its icons fade in.</summary>
    public bool EggFirstTime;

    public MapViewport Content = null!;
    public Slider Zoom = null!;
    public Widget MapPlayer = null!;
    public Widget Grave = null!;
    public Widget Bed = null!;

    /// <summary>The lines of the legend that explain the eggs.</summary>
    public Widget EggLegend = null!;

    /// <summary>By the egg's number.</summary>
    public List<Picture> Eggs { get; } = [];

    /// <summary>Where everything in the cave is shown: at its entrance.</summary>
    public Vector2 StumpPosition { get; private set; }

    /// <summary>From the picture's bottom left corner, with Y to the north.</summary>
    public static Vector2 realToMap(Vector3 realPosition) =>
        (new Vector2(realPosition.X, realPosition.Z) + offset) * mapToReal;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        var island = Region.Named(Region.Island);
        Content.Sheet.Sprite = island.Map;
        StumpPosition = realToMap(island.OnGround(island.Landmark("GiantStump").At));
        ZoomValueChange();
    }

    public void ZoomValueChange() => Content.Scale = Zoom.Value;

    public void SetBedOn(Vector3 BedPosition) => Mark(Bed, OnMap(BedPosition, MyPlayer.instance.bedRegion));

    public void SetBedOff() => Mark(Bed, null);

    public void SetGraveOn(Vector3 deadPlayerPosition) =>
        Mark(Grave, OnMap(deadPlayerPosition, MyPlayer.instance.dieRegion));

    public void SetGraveOff() => Mark(Grave, null);

    public void UpdatePlayerPos()
    {
        var island = SceneIsland.instance;
        Mark(MapPlayer, OnMap(island.player.Position, island.Region));
        MapPlayer.LocalAngles = new Vector3(0, 0, NorthDegrees - island.player.Yaw);
    }

    public void ShowEggPosition()
    {
        var eggs = CollectingController.instance.NasatoceratopsEggs;
        for (var i = 0; i < eggs.Length; i++)
            UpdateEggPosition(eggs[i], i);
        EggFirstTime = false;
    }

    public void UpdateEggPosition(UniqueObject egg, int number)
    {
        if (number >= Eggs.Count)
            Eggs.Add(NewEgg());
        Mark(Eggs[number], realToMap(egg.Entity.Position));
        // One that was picked up a moment ago is still fading, and the menu has stopped the clock.
        var isFading = egg.ResourceObject?.InStateChange == true;
        UpdateEggStatus(number, egg.thisState != UniqueObject.ResourceState.RESPAWN && !isFading);
    }

    public void UpdateEggStatus(int number, bool status)
    {
        if (number < Eggs.Count)
            Eggs[number].Sprite = status ? EggActive : EggRespawn;
    }

    protected override void OnEnable()
    {
        Init();
        var model = MyPlayer.instance;
        if (model.bedPosition != Vector3.Zero)
            SetBedOn(model.bedPosition);
        else
            SetBedOff();
        if (model.diePosition != Vector3.Zero)
            SetGraveOn(model.diePosition);
        else
            SetGraveOff();
        UpdatePlayerPos();
        Content.CentreOn(MapPlayer);
        EggLegend.Active = Balance.eggMap;
        if (Balance.eggMap)
            ShowEggPosition();
    }

    protected override void OnUpdate() => UpdatePlayerPos();

    private static void Mark(Widget icon, Vector2? place)
    {
        icon.Active = place is not null;
        MapViewport.Put(icon, place ?? Vector2.Zero);
    }

    private Vector2 OnMap(Vector3 position, string? region) =>
        region?.Contains("Cave") == true ? StumpPosition : realToMap(position);

    private Picture NewEgg()
    {
        var icon = Content.Pin(new Picture(size: MapView.EggSize));
        icon.SiblingIndex = 0;
        if (EggFirstTime)
        {
            icon.Alpha = 0;
            icon.TweenAlpha(1, EggFadeSeconds).InRealTime();
        }
        return icon;
    }
}
