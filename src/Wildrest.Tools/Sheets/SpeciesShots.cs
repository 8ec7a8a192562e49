/*
 * Makes contact sheets of the animals: portraits, gaits, attacks, rests and saddled pets. Most go
 * through all of Species.All, while Gaits takes a short list. ClipsOf builds the animations of a
 * species from its entry, its skeleton and its stats in the game data, and SheetCell poses the
 * model with them. ShowAll holds what the attack and rest sheets share.
 */
using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Persistence;
using Wildrest.Tools.Shots;

namespace Wildrest.Tools.Sheets;

internal static class SpeciesShots
{
    /// <summary>
    /// Gaits gives each of these 3 walking and 4 further frames, which fills its 7 columns, so each
    /// animal has a row of its own.
    /// </summary>
    private static readonly string[] OneOfEachKind =
    [
        "Tyrannosaurus",
        "Lion",
        "Nasatoceratops",
        "Pterodactyl",
        "WhistleCrab",
        "Plesiosaurus",
    ];

    [Shot("species")]
    public static void Portraits(ShotStage stage) =>
        ContactSheet.Show(Species.All.Select(species => SheetCell.Of(Model.Named(species.Name))), columns: 5);

    /// <summary>Half a cycle of a walk and a whole one of a run or of flight.</summary>
    [Shot("gaits")]
    public static void Gaits(ShotStage stage) =>
        ContactSheet.Show(
            OneOfEachKind.SelectMany(name =>
                SheetCell
                    .Frames(Model.Named(name), ClipsOf(name).Walk(), 6)
                    .Take(3)
                    .Concat(SheetCell.Frames(Model.Named(name), ClipsOf(name).Fly ?? ClipsOf(name).Run(), 4))
            ),
            columns: 7
        );

    /// <summary>
    /// Two attacks at two phases make four pictures for a species, so the 12 columns of ShowAll
    /// hold three species to a row. A list of another length would break that alignment unless it
    /// divides 12.
    /// </summary>
    [Shot("species-attacks")]
    public static void Attacks(ShotStage stage) =>
        ShowAll(clips =>
            [(clips.Attacks[0], 0.33f), (clips.Attacks[0], 0.48f), (clips.Attacks[1], 0.33f), (clips.Attacks[1], 0.48f)]
        );

    /// <summary>
    /// Dying is taken at phase 1, the end of the clip, to show how the body comes to lie.
    /// </summary>
    [Shot("species-rests")]
    public static void Rests(ShotStage stage) =>
        ShowAll(clips => [(clips.FindTarget, 0.6f), (clips.Eat, 0), (clips.Sleep, 0), (clips.Die, 1)]);

    /// <summary>Saddled and in the pets' colours in turn.</summary>
    [Shot("species-pets")]
    public static void Pets(ShotStage stage) =>
        ContactSheet.Show(
            Species.All.Select(
                (species, i) =>
                {
                    // Colours run through entries 1 to 5 of the enum, leaving out entry 0: species
                    // 0 gets entry 1, species 4 entry 5, and species 5 entry 1 again.
                    var model = Hides.Dyed(Model.Named(species.Name), Enum.GetValues<NPCColorEnum>()[1 + i % 5]);
                    // Posed labels a cell with its clip and phase, which would be much the same
                    // for all here, so the name of the species replaces it.
                    return SheetCell.Posed(model, ClipsOf(species.Name).Idles[0], 0) with
                    {
                        Label = species.Name,
                        Held = (Model.Named("Saddle").Mesh, model.Point("saddle")),
                    };
                }
            ),
            columns: 5
        );

    private static void ShowAll(Func<AnimalClips, (Clip Clip, float Phase)[]> moments) =>
        ContactSheet.Show(
            Species.All.SelectMany(species =>
                moments(ClipsOf(species.Name))
                    .Select(moment => SheetCell.Posed(Model.Named(species.Name), moment.Clip, moment.Phase))
            ),
            columns: 12
        );

    /// <summary>
    /// The name must be known in three places: the species list, the models and the NPC templates.
    /// The clips are built afresh on each call.
    /// </summary>
    private static AnimalClips ClipsOf(string name) =>
        new(
            Species.Find(name)!,
            Model.Named(name).Skeleton!,
            ParseObjects.instance.npcs.GetTemplateByName(name)!.stats
        );
}
