/*
 * Carries the progress of one quest; completed is set separately, not worked out from the numbers.
 */
namespace Wildrest.Interface.Game.Quests;

public sealed class QuestProgress
{
    public int id { get; set; }
    public int progress { get; set; }
    public int full { get; set; }
    public bool completed { get; set; }

    public override string ToString() => $"id {id} progress {progress} full {full} completed {completed}";
}
