namespace Wildrest.Game.Creatures;

/// <summary>An animal's calls.</summary>
/// <param name="voice">The entity that they are heard from.</param>
public sealed class NPCSound(Entity voice, string species) : Component
{
    // Each is made when it is first wanted: most animals of a region are never met.
    private readonly MySound?[] _calls = new MySound?[Enum.GetValues<Call>().Length];

    public bool isMove { get; private set; }
    public bool isFly { get; private set; }
    public bool isRun { get; private set; }

    public void Attack() => Of(Call.Attack).playRandom();

    /// <summary>A swimmer rests many times a second, so this call does not cut itself short.</summary>
    public void Stand()
    {
        if (!Of(Call.Stand).isPlaying)
            Of(Call.Stand).playRandom();
    }

    public void Death() => Of(Call.Death).playRandom();

    public void Wings() => Of(Call.Wings).playRandom();

    public void FindTarget() => Of(Call.FindTarget).playRandom();

    public void GetDamage() => Of(Call.Damage).playRandom();

    public void SetRun(bool value)
    {
        isRun = value;
        StopRoutines();
    }

    public void SetMove(bool value)
    {
        if (isMove && !value)
            StopRoutines();
        isMove = value;
    }

    public void SetRunMove(bool moves, bool runs)
    {
        SetMove(moves);
        SetRun(runs);
    }

    public void SetFly(bool value) => isFly = value;

    /// <summary>Footsteps without end, for a routine.</summary>
    public IEnumerable<Wait> MoveWait()
    {
        while (true)
        {
            if (!isFly)
                Of(Call.Step).playRandom();
            yield return Wait.Frames(1);
        }
    }

    private MySound Of(Call call) => _calls[(int)call] ??= voice.AddVoice(species, call);
}
