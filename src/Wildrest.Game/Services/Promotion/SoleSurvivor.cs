namespace Wildrest.Game.Services.Promotion;

/// <summary>A component that outlives its scene, unless one of its class is there already.</summary>
public abstract class SoleSurvivor<T> : Component
    where T : SoleSurvivor<T>
{
    public bool DontDestroyOnLoad()
    {
        if (Stage.FindAll<T>().Count() < 2)
        {
            Stage.Persistent.Add(Entity);
            return true;
        }
        Entity.Destroy();
        return false;
    }
}
