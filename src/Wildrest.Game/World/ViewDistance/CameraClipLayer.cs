/*
 * Sets the camera's cull distance per layer from a list of shares of the view distance. The list
 * starts with the rows of Factors. A change of view distance recomputes the camera's values; going
 * into or out of water rewrites the shares first and then recomputes.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.World.ViewDistance;

/// <summary>
/// The id indexes the camera's CullDistances, while the name is what ties the entry to its row in
/// Factors.
/// </summary>
public sealed class ClipLayer
{
    public int id { get; init; }
    public string name { get; set; } = "";

    /// <summary>As a share of the view distance.</summary>
    public float distance { get; set; }
}

/// <summary>Draws some layers less far than the view distance, and all of them less far under water.</summary>
public sealed class CameraClipLayer(Camera camera) : Component
{
    /// <summary>
    /// With a view distance of 200, Resources is culled at 150 by default and at 20 under water,
    /// unless minCameraDistance is larger.
    /// </summary>
    private static readonly (string Layer, float Default, float Underwater)[] Factors =
    [
        (nameof(GameLayers.Resources), 0.75f, 0.1f),
        (nameof(GameLayers.ResourcesBig), 0.8f, 0.1f),
        (nameof(GameLayers.StaticBig), 1, 0.1f),
        (nameof(GameLayers.Buildings), 0.5f, 0.1f),
        (nameof(GameLayers.NPC), 1, 0.2f),
    ];

    public List<ClipLayer> list { get; } =
    [
        .. Factors.Select(row => new ClipLayer
        {
            id = GameLayers.Named(row.Layer),
            name = row.Layer,
            distance = row.Default,
        }),
    ];

    public float minCameraDistance { get; } = MyGameManager.MinCameraDistance;

    public void UpdateCullDistances(float cameraDistance)
    {
        // Layers that are not in the list keep the cull distance they already had.
        foreach (var layer in list)
            camera.CullDistances[layer.id] = MathF.Max(minCameraDistance, layer.distance * cameraDistance);
    }

    public void UnderwaterClipLayer() => Switch(underwater: true);

    public void DefaultClipLayer() => Switch(underwater: false);

    /// <summary>Lists every named layer.</summary>
    public void LoadLayer()
    {
        for (var id = 0; id < LayerMask.LayerCount; id++)
        {
            // The list pattern skips a null or empty name.
            if (GameLayers.NameOf(id) is not [_, ..] name)
                continue;
            // A layer that is already listed keeps its share and only has its name refreshed, so
            // its id is not listed twice.
            if (list.Find(layer => layer.id == id) is { } listed)
                listed.name = name;
            else
                list.Add(
                    new ClipLayer
                    {
                        id = id,
                        name = name,
                        distance = camera.CullDistances[id],
                    }
                );
        }
    }

    public void ClearLayer() => list.Clear();

    protected override void OnCreate()
    {
        UpdateCullDistances(MyGameManager.cameraDistance);
        Events.instance.AddListener<EventChangeCameraDistance>(raised => UpdateCullDistances(raised.Distance), this);
    }

    private void Switch(bool underwater)
    {
        foreach (var row in Factors)
        foreach (var layer in list)
            if (layer.name == row.Layer)
                layer.distance = underwater ? row.Underwater : row.Default;
        // The new shares reach the camera only through this call.
        UpdateCullDistances(MyGameManager.cameraDistance);
    }
}
