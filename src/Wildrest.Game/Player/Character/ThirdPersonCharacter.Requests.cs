/*
 * Passes requests from the game to the animator as parameters, or keeps them as flags on the
 * character. Requests that start a blow, a shot or an action are dropped unless he stands or
 * swims, while those that end one always go through. Two effects wear off by timer: the battle
 * flag, and the hiding of weapons when he attacks in the water.
 */
namespace Wildrest.Game.Player.Character;

// What the rest of the game may ask of the animator.
public sealed partial class ThirdPersonCharacter
{
    private const float WeaponsOutSeconds = 1;

    private Routine? _battleEnd;

    private bool HasFooting => isGrounded || IsSwimming;

    public void SetStateSpeed(float speed) => m_Animator.Set("stateSpeed", speed);

    public void AttackButtonClick()
    {
        if (!HasFooting)
            return;
        if (IsSwimming)
        {
            // Weapons are hidden for swimming, so they are put back in the hands without a clip
            // before the blow starts.
            EquipmentController.ReEquipWeaponsNoAnimation();
            After(WeaponsOutSeconds, () => _weaponDisabled = false);
        }
        m_Animator.Set("Attack", true);
    }

    public void AttackDistanceButtonClick()
    {
        if (HasFooting)
            m_Animator.Set("AttackDistance", true);
    }

    public void ActionButtonClick(bool isHand)
    {
        if (HasFooting)
            m_Animator.Set(isHand ? "HandAction" : "Action", true);
    }

    public void ActionButtonClickFalse()
    {
        // Both are lowered because the caller does not say which one ActionButtonClick raised.
        m_Animator.Set("Action", false);
        m_Animator.Set("HandAction", false);
    }

    /// <param name="delay">Seconds after which a true value lapses.</param>
    public void SetInAttackAnim(bool value, float delay)
    {
        inButtle = value;
        if (!value)
            return;
        // The older timer must go, or it would end the new battle early. With a delay of 5
        // seconds, calls at 0 and 3 lapse at 8, not at 5.
        _battleEnd?.Dispose();
        _battleEnd = After(delay, SetInAttackAnimFalse);
    }

    public void SetInAttackAnimFalse() => inButtle = false;

    public void SetAttackAnimFalse() => m_Animator.Set("Attack", false);

    public void SetAttackDistanceFalse() => m_Animator.Set("AttackDistance", false);

    public void SetBowAttack(bool aiming) => m_Animator.Set("IsShoot", aiming);

    public void SetCraft(bool crafting) => m_Animator.Set("Craft", crafting);

    public void SetRiding(bool riding) => m_Animator.Set("IsRiding", riding);

    public void SetAnimator(bool strafing) => isStrafing = strafing;

    /// <param name="value">1 is dead and 0 alive.</param>
    public void SetDeathAnim(float value)
    {
        m_Animator.Set("Death", value);
        // Runs for both values, so he leaves the water state on dying and on coming back to life.
        inWater = onWater = false;
        Overlay?.Hide();
    }
}
