using Wildrest.Engine.Physics;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Player;

namespace Wildrest.Game.World.Places;

/// <summary>Takes the player who walks into it to another region.</summary>
public sealed class Gate(string NextScene = "") : Component, ITriggerListener
{
    public void OnTriggerEnter(Entity other)
    {
        // A rider has no collider of his own.
        var isPlayer = other.Tag == Tags.Player || (other.Tag == Tags.PlayerPet && MyPlayer.instance.pet.isRiding);
        if (!isPlayer || NextScene == "")
            return;
        MyPlayer.instance.pet.PetRemove();
        SceneIsland.instance.saveManager.SaveSceneData();
        SceneLoading.instance.LoadScene(NextScene, SceneLoading.spawnMode.GATE);
    }
}
