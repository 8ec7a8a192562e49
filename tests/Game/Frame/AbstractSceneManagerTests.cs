/*
 * Follows a scene manager through two switches and compares the order of its hooks. The manager is
 * placed in scene A and goes on receiving hooks after A is gone. Its Recorder subclass notes each
 * hook with the scene active at that moment.
 */
using Wildrest.Game.Frame.Chain;

namespace Wildrest.Tests.Game.Frame;

public class AbstractSceneManagerTests
{
    [Fact]
    public void Each_switch_runs_its_hooks_once_and_a_second_waits_its_turn()
    {
        using var host = new SteppedHost();
        var manager = new Recorder();
        Stage.Define("A", () => [new Entity { manager }]);
        Stage.Define("B", () => []);
        Stage.Define("C", () => []);
        Stage.Load("A");
        host.Step(2);

        // A switch to the scene already active is ignored: no hooks run and the parameter is not
        // kept.
        manager.SwitchScene("A", "ignored");
        host.Step(10);
        Assert.Empty(manager.CurrentSceneParams);
        manager.SwitchScene("B");
        // Stops in the middle of loading B, so the request for C has to wait until B is ready.
        host.RunUntil(() => manager.SceneState == AbstractSceneManager.SceneStateEnum.Load);
        manager.SwitchScene("C", 1);
        host.Step(30);

        Assert.Equal(
            "ready A, close A, unload B, ready B, close B, unload C, ready C",
            string.Join(", ", manager.Calls)
        );
        Assert.Equal(
            ("B", "C", 1),
            (manager.PreviousSceneName, manager.CurrentSceneName, manager.CurrentSceneParams[0])
        );
    }

    private sealed class Recorder : AbstractSceneManager
    {
        public List<string> Calls { get; } = [];

        protected override void OnCurrentSceneClose() => Note("close");

        protected override void OnCurrentScenePreUnLoad() => Note("unload");

        protected override void OnCurrentSceneReadyAndRunning() => Note("ready");

        /// <summary>
        /// The name shows the timing: close still sees the old scene, while unload already sees the
        /// new one.
        /// </summary>
        private void Note(string hook) => Calls.Add($"{hook} {Stage.ActiveScene.Name}");
    }
}
