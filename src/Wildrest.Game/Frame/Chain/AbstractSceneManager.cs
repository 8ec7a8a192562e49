/*
 * Runs a state machine that takes one step per OnUpdate. SwitchScene only records the wanted name;
 * Run notices that it differs from CurrentSceneName and starts the chain of Reset, Preload, Load,
 * Unload, Postload, Ready and back to Run. Load and Unload can take several updates, and Unload is
 * left out when there was no scene before. Derived classes override the hooks that the steps call.
 * OnCreate has to run first, since OnUpdate does nothing without its table of steps.
 */
namespace Wildrest.Game.Frame.Chain;

/// <summary>
/// A base for switching scenes one step a frame, with a hook at each. A switch that is asked for during another waits
/// for it to end.
/// </summary>
public abstract class AbstractSceneManager : Component
{
    private Action[]? _UpdateDelegates;
    private Routine? _ResourceUnloadTask;
    /// <summary>
    /// The name handed to Stage.Load, kept apart from NextSceneName because SwitchScene may change
    /// that one while this scene is still loading.
    /// </summary>
    private string _loadedSceneName = "";

    public enum SceneStateEnum
    {
        /// <summary>
        /// Its entry in the table is Ready, so the first update also calls the ready hook for the
        /// scene the manager starts in.
        /// </summary>
        None,
        Reset,
        Preload,
        Load,
        Unload,
        Postload,
        Ready,
        Run,
        /// <summary>
        /// Equals 8, the number of states before it, and has no step in the table.
        /// </summary>
        Count_,
    }

    public object[] CurrentSceneParams { get; set; } = [];
    public string PreviousSceneName { get; private set; } = "";
    public string CurrentSceneName { get; private set; } = "";
    public string NextSceneName { get; private set; } = "";
    public SceneStateEnum SceneState { get; private set; }

    public virtual void SwitchScene(string nextSceneName, params object[] parameters)
    {
        // Asking again for the same name changes nothing, not even the parameters. A new name
        // given before Preload is loaded by the switch under way; one given later is picked up by
        // the next Run.
        if (nextSceneName != NextSceneName)
            (NextSceneName, CurrentSceneParams) = (nextSceneName, parameters);
    }

    protected override void OnCreate()
    {
        Stage.Persistent.Add(Entity);
        // In the order of the states.
        _UpdateDelegates = [Ready, Reset, Preload, Load, Unload, Postload, Ready, Run];
        // With both names equal, Run stays idle until SwitchScene asks for another scene.
        CurrentSceneName = NextSceneName = Stage.ActiveScene == Stage.Persistent ? "" : Stage.ActiveScene.Name;
    }

    protected override void OnUpdate() => _UpdateDelegates?[(int)SceneState]();

    protected override void OnDestroy() => _UpdateDelegates = null;

    protected virtual void OnCurrentSceneClose() { }

    protected virtual bool ShallCallGCCollectOnCurrentSceneClose() => true;

    protected virtual void OnNextScenePreload() { }

    /// <param name="progress">A scene is built within one frame, so this is 0 for as long as it waits its turn.</param>
    protected virtual void OnNextSceneLoadProgressUpdate(float progress) { }

    protected virtual void OnCurrentScenePreUnLoad() { }

    protected virtual void OnCurrentSceneUnLoadProgressUpdate(float progress) { }

    protected virtual void OnNextScenePostLoad() { }

    protected virtual bool ShallCallGCCollectOnCurrentSceneReady() => false;

    protected virtual void OnCurrentSceneReadyAndRunning() { }

    private static void RequestCollection() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    private void Ready()
    {
        if (ShallCallGCCollectOnCurrentSceneReady())
            RequestCollection();
        // Set before the hook, which therefore already sees Run.
        SceneState = SceneStateEnum.Run;
        OnCurrentSceneReadyAndRunning();
    }

    private void Run()
    {
        if (CurrentSceneName != NextSceneName)
            SceneState = SceneStateEnum.Reset;
    }

    private void Reset()
    {
        if (CurrentSceneName != "")
        {
            OnCurrentSceneClose();
            if (ShallCallGCCollectOnCurrentSceneClose())
                RequestCollection();
        }
        SceneState = SceneStateEnum.Preload;
    }

    private void Preload()
    {
        OnNextScenePreload();
        Stage.Load(_loadedSceneName = NextSceneName);
        SceneState = SceneStateEnum.Load;
    }

    private void Load()
    {
        if (Stage.IsLoading)
            OnNextSceneLoadProgressUpdate(0);
        else
            SceneState = CurrentSceneName == "" ? SceneStateEnum.Postload : SceneStateEnum.Unload;
    }

    private void Unload()
    {
        // The first update calls the hook and starts the routine, the next ones report progress
        // while it runs, and the last clears it so that the following switch can start its own.
        if (_ResourceUnloadTask is null)
        {
            OnCurrentScenePreUnLoad();
            // Whatever only the old scene used is garbage by now.
            _ResourceUnloadTask = After(Wait.NextFrame, RequestCollection);
        }
        else if (_ResourceUnloadTask.IsRunning)
            OnCurrentSceneUnLoadProgressUpdate(0);
        else
            (_ResourceUnloadTask, SceneState) = (null, SceneStateEnum.Postload);
    }

    private void Postload()
    {
        // The hook runs before the names move on, so within it CurrentSceneName still names the
        // old scene.
        OnNextScenePostLoad();
        SceneState = SceneStateEnum.Ready;
        (PreviousSceneName, CurrentSceneName) = (CurrentSceneName, _loadedSceneName);
    }
}
