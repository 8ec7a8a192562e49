namespace Wildrest.Game.Catalogues.Animals;

/// <summary>Where a player who lacks an animal's eggs is sent for them.</summary>
public enum NPCTakeEnum
{
    gold_gacha,
    crystal_gacha,
    offers,
    egg_laying,
}

/// <summary>The temperament of a wild animal.</summary>
public enum NPCAIEnum
{
    AGGRESSIVE,
    INDIFFERENT,
    SHY,
    GUARD,
    RUNAWAY,
}

/// <summary>Which set of swatches shows a pet's colours.</summary>
public enum NPCSkinEnum
{
    SKIN,
    WOOL,
}

public enum NPCColorEnum
{
    NORMAL,
    BLACK,
    BLUE,
    GREEN,
    RED,
    YELLOW,
}
