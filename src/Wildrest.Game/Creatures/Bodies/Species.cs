namespace Wildrest.Game.Creatures.Bodies;

/// <summary>Each has a skeleton convention, which docs/content.md lists.</summary>
public enum BodyPlan
{
    TwoLegs,
    FourLegs,
    Flyer,
    Crab,
    Swimmer,
}

/// <summary>The attack that an animal has besides its bite.</summary>
public enum Blow
{
    Thrash,
    Gore,
    Rear,
    TailSwipe,
}

/// <summary>The numbers that tell one animal's body and movements from another's, in metres and degrees.</summary>
/// <param name="Name">That of its model and of its catalogue entry.</param>
/// <param name="Radius">Of an upright collider round its trunk.</param>
/// <param name="Height">Of that collider.</param>
/// <param name="Length">Of a lying collider from snout to rump.</param>
/// <param name="HeadHeight">The top of its head, horns and all, for an indicator to clear.</param>
/// <param name="Girth">Half the width and half the depth of its trunk at the saddle.</param>
public sealed record Species(
    string Name,
    BodyPlan Plan,
    float Radius,
    float Height,
    float Length,
    float HeadHeight,
    Vector2 Girth
)
{
    public static IReadOnlyList<Species> All { get; } =
    [
        new("Dodo", BodyPlan.TwoLegs, 0.6f, 1.6f, 2.2f, 2.2f, new(0.57f, 0.57f))
        {
            Graze = 55,
            Strike = 20,
            ArmSwing = 45,
        },
        new("Lion", BodyPlan.FourLegs, 0.6f, 1.6f, 3.1f, 2.1f, new(0.32f, 0.34f))
        {
            Blow = Blow.Rear,
            Graze = 65,
            Gallops = true,
            TailSwing = 14,
        },
        new("Pterodactyl", BodyPlan.Flyer, 0.8f, 1.8f, 3.4f, 2.7f, new(0.33f, 0.33f)) { Blow = Blow.Rear, Graze = 52 },
        new("Kentrosaurus", BodyPlan.FourLegs, 1, 2.1f, 4.6f, 2.8f, new(0.66f, 0.72f))
        {
            Blow = Blow.TailSwipe,
            Graze = 20,
            Strike = 4,
        },
        new("Nasatoceratops", BodyPlan.FourLegs, 1.1f, 2.3f, 4.8f, 2.9f, new(0.82f, 0.82f))
        {
            Blow = Blow.Gore,
            Graze = 14,
            Strike = 4,
        },
        new("WhistleCrab", BodyPlan.Crab, 1.1f, 1.3f, 2.4f, 1.4f, new(0.9f, 0.35f))
        {
            Blow = Blow.Rear,
            DeathRoll = 180,
            ArmSwing = 35,
        },
        new("Tyrannosaurus", BodyPlan.TwoLegs, 1.3f, 3.7f, 6.6f, 4.4f, new(0.78f, 0.98f))
        {
            Graze = 42,
            AttackSeconds = 1.3f,
        },
        new("Raptor", BodyPlan.TwoLegs, 0.5f, 1.6f, 2.6f, 2.2f, new(0.3f, 0.35f))
        {
            Blow = Blow.Rear,
            Graze = 65,
            Strike = 20,
            AttackSeconds = 0.8f,
        },
        new("Brachiosaurus", BodyPlan.FourLegs, 1.9f, 4.9f, 7, 9.7f, new(1.37f, 1.45f))
        {
            Blow = Blow.Rear,
            Graze = 100,
            Strike = 95,
            AttackSeconds = 1.9f,
        },
        new("Boar", BodyPlan.FourLegs, 0.55f, 1.3f, 2.4f, 1.6f, new(0.39f, 0.42f))
        {
            Blow = Blow.Gore,
            Graze = 16,
            Strike = 2,
            Gallops = true,
            AttackSeconds = 0.9f,
        },
        new("Deer", BodyPlan.FourLegs, 0.5f, 1.6f, 2.1f, 2.9f, new(0.26f, 0.28f))
        {
            Blow = Blow.Gore,
            Graze = 110,
            Strike = 50,
            Gallops = true,
        },
        new("Plesiosaurus", BodyPlan.Swimmer, 1.1f, 2.2f, 5, 2.9f, new(0.95f, 0.68f))
        {
            Graze = 90,
            Strike = 65,
            ArmSwing = 26,
            AttackSeconds = 1.2f,
        },
        new("Shark", BodyPlan.Swimmer, 0.7f, 1.4f, 4.6f, 1.5f, new(0.58f, 0.63f))
        {
            Graze = 10,
            Strike = 6,
            TailSwing = 17,
            ArmSwing = 5,
            DeathRoll = 170,
        },
        new("Archelon", BodyPlan.FourLegs, 1.3f, 1.4f, 3.8f, 1.5f, new(1.16f, 0.55f))
        {
            Graze = 20,
            Strike = 5,
            DeathRoll = 180,
        },
        new("CaveBear", BodyPlan.FourLegs, 0.9f, 2, 3.5f, 2.1f, new(0.63f, 0.62f))
        {
            Blow = Blow.Rear,
            Graze = 50,
            Gallops = true,
            AttackSeconds = 1.2f,
        },
    ];

    public Blow Blow { get; init; }
    public float AttackSeconds { get; init; } = 1;

    /// <summary>How far its neck dips to feed.</summary>
    public float Graze { get; init; }

    /// <summary>How far its neck dips to bite.</summary>
    public float Strike { get; init; } = 28;

    /// <summary>For each bone of the tail.</summary>
    public float TailSwing { get; init; } = 7;

    /// <summary>For arms, wings, claws or flippers that it does not stand on.</summary>
    public float ArmSwing { get; init; } = 20;

    /// <summary>Four legs run in bounds, not at a trot.</summary>
    public bool Gallops { get; init; }

    /// <summary>How far it rolls over as it dies: onto its side or onto its back.</summary>
    public float DeathRoll { get; init; } = 88;

    public static Species? Find(string name) => All.FirstOrDefault(species => species.Name == name);
}
