using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Tests.Game.Persistence;

/// <summary>An empty game, with ways to look at its save files and to meddle with them.</summary>
internal sealed class SaveHost(string? dataFolder = null) : SteppedHost(dataFolder: dataFolder)
{
    public ParseObjects Registry => ParseObjects.instance;

    /// <summary>The full path of a file, once every pending save has landed.</summary>
    public string this[string name]
    {
        get
        {
            SaveWriter.Current.WaitForAll();
            return SaveFolder.FullPath(name);
        }
    }

    public string Decipher(string name) => LoadSaveHelper.DecryptData(File.ReadAllText(this[name]));

    public void Plant(string name, string text) => AtomicFile.Write(this[name], LoadSaveHelper.EncryptData(text));

    public void Enter(string region) => Singleton<SceneIsland>.Current = new SceneIsland { Region = region };

    public List<T> Record<T>()
        where T : GameEvent
    {
        List<T> raised = [];
        Events.instance.AddListener<T>(raised.Add);
        return raised;
    }
}
