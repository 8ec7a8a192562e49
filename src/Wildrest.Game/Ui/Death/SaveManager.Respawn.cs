/*
 * Brings a dead player back, on the spot or at his bed, when PanelDie's buttons ask for it. Both
 * ways call Model.Resurrect and then hide the death screen. The way to the bed also records the
 * place of death, which has to happen before SetPlayerOnBedPosition changes the player's position.
 */
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Player;

namespace Wildrest.Game.Persistence;

// Back to life, on the spot or at the bed.
public sealed partial class SaveManager
{
    private static UserControlPerson Player => UserControlPerson.instance;

    public void BtnResurrectClick()
    {
        Model.Resurrect();
        SceneController.instance.panelDie.Hide();
    }

    public void BtnMoveToBedClick()
    {
        // The hard penalty comes before the move, while the player is still where he died.
        if (Model.difficult.difficult == Difficult.HARD)
        {
            Model.pet.PetRemove();
            Model.DropNotEqip();
            Model.DeleteNotEqip();
            SceneController.instance.panelAfterResurrect.Show();
        }
        (Model.diePosition, Model.dieRegion) = (Player.position, SceneIsland.instance.Region);

        // First, since the way to a bed in another region leads through a save, and he would arrive dead.
        Model.Resurrect();
        SetPlayerOnBedPosition();
        SceneController.instance.panelDie.Hide();
    }

    public void SetPlayerOnBedPosition()
    {
        SceneOption.instance.panelOption.Hide();
        SceneController.instance.panelInteractionTame.BtnUnSaddleClick();
        // A zero position stands for no bed, and sends him to the region's spawn point.
        if (Model.bedPosition == Vector3.Zero)
            PlaceAtSpawnPoint();
        else
        {
            // No return follows, so the position is set and the water left behind in this case
            // too.
            if (Model.bedRegion != SceneIsland.instance.Region)
                LeaveFor(Model.bedRegion);
            Player.SetPosition(Model.bedPosition, Quaternion.Identity);
        }
        LeaveWater();
        WorldEvents.PlayerTP();
    }

    private static void PlaceAtSpawnPoint() =>
        Player.SetPosition(SceneIsland.instance.SpawnPoint.Position, SceneIsland.instance.SpawnPoint.Rotation);

    /// <summary>
    /// He may have died under water, so the character and both panels must drop that state.
    /// </summary>
    private static void LeaveWater()
    {
        Player.m_Character.ForgetWater();
        SceneController.instance.panelInteraction.OnGroundEnter();
        SceneController.instance.UnderwaterPanel.Hide();
    }

    private void LeaveFor(string region)
    {
        // Saved before the load starts, while this region's scene is still there.
        SaveSceneData();
        _inPlay = false;
        SceneLoading.instance.LoadScene(region, SceneLoading.spawnMode.SPAWNPOINT);
    }
}
