using Wildrest.Tools.Soak.Kills;

namespace Wildrest.Tests.Tools;

public class KnowledgeTests
{
    // Twelve iron move from a chest to the bag; a kill follows.
    [Theory]
    [InlineData("Iron*12", "1:", null)]
    [InlineData("", "1:Iron*12", null)]
    [InlineData("Iron*12", "1:Iron*12", "24 Iron came back in the bag and chests, and at most 12 were ever held")]
    [InlineData("Iron*11", "1:", "the bag came back as it never was")]
    public void What_comes_back_is_judged_part_by_part_and_no_item_may_be_in_two_places(
        string bag,
        string chests,
        string? fault
    )
    {
        var knowledge = new Knowledge();
        knowledge.BeginProcess();
        foreach (
            var line in (string[])
                ["interval 30", "in play", "t 0", "bag ", "chests 1:Iron*12", "t 1", "bag Iron*12", "chests 1:", "t 2"]
        )
            Assert.True(knowledge.Take(line));
        var kill = knowledge.NoteKill();
        knowledge.BeginProcess();
        foreach (var line in (string[])["t 0.5", "continue", $"bag {bag}", $"chests {chests}"])
            knowledge.Take(line);

        var judged = knowledge.Judge(kill);

        if (fault is null)
            Assert.Null(judged);
        else
            Assert.Contains(fault, judged);
    }

    [Fact]
    public void Only_the_last_line_that_a_kill_cut_short_is_told_apart()
    {
        var lines = KillSoak.Lines(new StringReader("t 1\r\nbag Wood*2\n\nbag Wood*")).ToList();

        Assert.Equal([("t 1", true), ("bag Wood*2", true), ("", true), ("bag Wood*", false)], lines);
    }
}
