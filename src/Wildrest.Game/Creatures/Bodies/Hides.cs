/*
 * Turns a pet's colour value into a dye and applies it to the "hide" colour of a model.
 */
using Wildrest.Engine.Models;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>The colours that a pet comes in.</summary>
public static class Hides
{
    /// <summary>Null for the species' own colour.</summary>
    public static Colour? ColourOf(NPCColorEnum colour) =>
        colour switch
        {
            NPCColorEnum.BLACK => Colour.Hex("#3c3b44"),
            NPCColorEnum.BLUE => Colour.Hex("#3f74cf"),
            NPCColorEnum.GREEN => Colour.Hex("#4ea84a"),
            NPCColorEnum.RED => Colour.Hex("#c23b36"),
            NPCColorEnum.YELLOW => Colour.Hex("#ecc73c"),
            _ => null,
        };

    /// <summary>
    /// A colour without a dye gives back the very model that was passed in, so callers can't count
    /// on a separate one.
    /// </summary>
    public static Model Dyed(Model model, NPCColorEnum colour) =>
        ColourOf(colour) is { } dye ? model.Recoloured(("hide", dye)) : model;
}
