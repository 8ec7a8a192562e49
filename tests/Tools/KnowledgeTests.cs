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
        var kill = Killed(
            knowledge,
            [
                "interval 30",
                "in play",
                "t 0 set:bag+chests",
                "bag ",
                "chests 1:Iron*12",
                "t 1 set:bag+chests",
                "bag Iron*12",
                "chests 1:",
                "t 2",
            ]
        );

        AssertJudged(fault, Continued(knowledge, kill, $"bag {bag}", $"chests {chests}"));
    }

    // Iron moves from a chest to the bag and pays for itself, between two saves of the whole game or in the frame of
    // the second one. What comes back must be all of one save: the bag of the first and the chests of the second lose
    // the iron.
    [Theory]
    [InlineData(false, "Wood*4,Iron*12", "1:", "5/0/0", null)]
    [InlineData(false, "Wood*4", "1:Iron*12", "10/0/0", null)]
    [InlineData(false, "Wood*4", "1:", "5/0/0", "never on the disk at once")]
    [InlineData(false, "Wood*4,Iron*12", "1:", "10/0/0", "never on the disk at once")]
    [InlineData(true, "Wood*4,Iron*12", "1:", "5/0/0", null)]
    [InlineData(true, "Wood*4", "1:Iron*12", "10/0/0", null)]
    [InlineData(true, "Wood*4", "1:", "5/0/0", "never on the disk at once")]
    public void What_comes_back_is_the_whole_game_as_one_save_left_it(
        bool savedInTheFrame,
        string bag,
        string chests,
        string money,
        string? fault
    )
    {
        var knowledge = new Knowledge();
        var save = " set:bag+chests+money";
        var kill = Killed(
            knowledge,
            [
                "interval 30",
                "in play",
                "t 0" + save,
                "bag Wood*4",
                "chests 1:Iron*12",
                "money 10/0/0",
                "t 1" + (savedInTheFrame ? save : ""),
                "bag Wood*4,Iron*12",
                "chests 1:",
                "money 5/0/0",
                "t 2" + (savedInTheFrame ? "" : save),
                "t 3",
            ]
        );

        AssertJudged(fault, Continued(knowledge, kill, $"bag {bag}", $"chests {chests}", $"money {money}"));
    }

    // The wood picked up at 1 s waits for the save that begins at 30.8 s; the next process dies while it boots.
    [Theory]
    [InlineData("t 30.8 write set:bag", "t 2", null)]
    [InlineData("t 30.8 set:bag", "t 2", "the bag came back as it was 30.3 s before the kill, and 30.1 s are allowed")]
    [InlineData(
        "t 30.8 write set:bag",
        "t 2 write",
        "the bag came back as it was 33.3 s before the kill, and 31.1 s are allowed"
    )]
    public void A_process_that_held_no_game_and_wrote_nothing_leaves_the_kill_before_it_to_judge(
        string beforeKill,
        string inBoot,
        string? fault
    )
    {
        var knowledge = new Knowledge();
        Killed(
            knowledge,
            ["interval 30", "in play", "t 0 set:bag", "bag Wood*4", "t 1", "bag Wood*6", beforeKill, "t 31.3"]
        );
        var kill = Killed(knowledge, ["t 1", inBoot, "t 3"]);

        AssertJudged(fault, Continued(knowledge, kill, "bag Wood*4"));
    }

    [Fact]
    public void Only_the_last_line_that_a_kill_cut_short_is_told_apart()
    {
        var lines = KillSoak.Lines(new StringReader("t 1\r\nbag Wood*2\n\nbag Wood*")).ToList();

        Assert.Equal([("t 1", true), ("bag Wood*2", true), ("", true), ("bag Wood*", false)], lines);
    }

    private static Knowledge.Kill Killed(Knowledge knowledge, string[] lines)
    {
        knowledge.BeginProcess();
        foreach (var line in lines)
            Assert.True(knowledge.Take(line));
        return knowledge.NoteKill();
    }

    /// <summary>The next process continues and tells what it brought back.</summary>
    private static string? Continued(Knowledge knowledge, Knowledge.Kill kill, params string[] parts)
    {
        knowledge.BeginProcess();
        foreach (var line in (string[])["t 0.5", "continue", .. parts])
            knowledge.Take(line);
        return knowledge.Judge(kill);
    }

    private static void AssertJudged(string? fault, string? judged)
    {
        if (fault is null)
            Assert.Null(judged);
        else
            Assert.Contains(fault, judged);
    }
}
