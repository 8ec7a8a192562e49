/*
 * Builds a school as one entity at the given centre with nine fish beneath it, each a head and a
 * tail that are also handed to its FishForce. One Dice seeded with the kind serves all the fish in
 * turn, so adding or reordering a draw changes the formations.
 */
using Wildrest.Engine.Models;
using Wildrest.Game.World.Visuals;

namespace Wildrest.Game.Scenes;

/// <summary>Small fish that circle a point at <see cref="FishForce.Radius"/>, at its depth.</summary>
public static class FishSchool
{
    private const int Count = 9;

    /// <summary>
    /// Stretches a point of the unit sphere, so fish start up to 2.5 sideways but only 0.7 above or
    /// below the centre.
    /// </summary>
    private static readonly Vector3 Scatter = new(2.5f, 0.7f, 2.5f);
    private static readonly string[] Colours = ["#ff9a2e", "#ffe14a", "#5fb4ff", "#ff6f91"];

    /// <param name="kind">Any number from 0; it picks the colour and the formation.</param>
    public static Entity Create(Vector3 centre, int kind)
    {
        var dice = new Dice(kind);
        // Kinds wrap round the four colours, so 5 takes index 1; a negative kind could give a
        // negative index.
        var scales = Colour.Hex(Colours[kind % Colours.Length]);
        return new Entity("FishSchool") { Position = centre }.With(
            Enumerable.Range(0, Count).Select(_ => Fish(dice, scales))
        );
    }

    private static Entity Fish(Dice dice, Colour scales)
    {
        var (head, tail) = (Part("FishHead", scales), Part("FishTail", scales));
        return new Entity("Fish")
        {
            LocalPosition = dice.InsideUnitSphere() * Scatter,
            LocalScale = new Vector3(dice.Range(1f, 1.7f)),
        }
            .With(head, tail)
            .With(new FishForce(head, tail));
    }

    private static Entity Part(string model, Colour scales) =>
        new(model) { new ModelRenderer(Model.Named(model).Recoloured(("scales", scales))) };
}
