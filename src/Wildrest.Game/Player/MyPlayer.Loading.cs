using Wildrest.Game.World.Weather;
using Wildrest.Save;

namespace Wildrest.Game.Player;

// Out of the save documents, which may be damaged: what makes no sense is left out.
public sealed partial class MyPlayer
{
    /// <summary>Where the loaded game left the player; zero if it does not say.</summary>
    public Vector3 savePosition;
    public Quaternion saveRotation = Quaternion.Identity;

    public void Load()
    {
        statistic = Documents.PlayerStatistic.GetStatistic();
        difficult = Documents.PlayerStatistic.Difficult ?? difficult;
        SavedSky.Read(Documents.Temp);
        LoadPlaces(Documents.Temp, Documents.PlayerPosition);
        LoadInventory(Documents.ItemsSave);
        LoadStats(Documents.Stats.playerStats);
        AnnounceVitals();
    }

    private static (Vector3, string) Place(SerializableVector3 position, string? region) =>
        region is not null && Documents.scene.GetScene(region) is not null
            ? (position.OrZero(), region)
            : (Vector3.Zero, SceneNames.FirstRegion);

    private void LoadPlaces(SaveTemp temp, SavePlayerPosition pose)
    {
        (diePosition, dieRegion) = Place(temp.diePosition, temp.dieRegion);
        (bedPosition, bedRegion) = Place(temp.bedPosition, temp.bedRegion);
        bedRegisterPosition = temp.bedRegisterPosition.OrZero();
        (savePosition, saveRotation) = (pose.playerPosition.OrZero(), pose.playerRotation.OrIdentity());
    }

    private void LoadInventory(SaveItems saved)
    {
        ForgetSetAside();
        bag.Load(saved.bagSize);
        items.LoadItem(saved.Items);
        UpdatePullItemId();
    }
}
