using Wildrest.Game.Frame.Audio;
using Wildrest.Game.Ui.Admin;
using Wildrest.Game.World;

namespace Wildrest.Game.Player;

// Health, food, oxygen and death.
public sealed partial class MyPlayer
{
    /// <summary>The defence that stops every hit.</summary>
    private const float FullDefense = 100;

    /// <summary>Time to get back on his feet, before whatever killed him bites again.</summary>
    private const float RisingSeconds = 3;

    private static readonly PerGame<bool> _playerIsDie = new();

    private double _risenAt;

    /// <summary>He lies dead, or is only just getting up.</summary>
    public bool IsDown => PlayerISDie || Time.Now < _risenAt;

    /// <summary>Set by the fatal loss of health, and cleared by the screen that offers a way back.</summary>
    public static bool PlayerISDie
    {
        get => _playerIsDie.Value;
        set => _playerIsDie.Value = value;
    }

    public void PlayerAttacked(UniqueObject attacker, float damage)
    {
        MusicController.instance?.SetMusicTypeBATTLE();
        if (pet.isRiding)
        {
            pet.Attacked(attacker, damage);
            return;
        }
        var reduced = Math.Max(damage * (1 - stats.GetStatValue(StatEnum.DEFENSE) / FullDefense), 0);
        PlayerSound.GetDamage();
        AddHP("Enemy_" + attacker.Entity.Name, -reduced);
        UpdateDurability(reduced);
        WorldEvents.PlayerAttacked(attacker);
    }

    /// <param name="place">The cause, which analytics are told of if it kills.</param>
    public void AddHP(string place, float amount)
    {
        if (PanelAdmin.InfinityStat)
        {
            MyDebug.Log("PanelAdmin.InfinityStat =========================");
            return;
        }
        var health = stats.Clamp(StatEnum.HP, stats.GetStatValue(StatEnum.HP) + amount);
        if (health > 0 && amount < 0)
            statistic.AddDamage(-amount);
        if (health <= 0 && !PlayerISDie)
            Die(place);
        stats.SetStatValue(StatEnum.HP, health);
        WorldEvents.UpdateHP();
    }

    /// <returns>The new value.</returns>
    public float AddFood(float amount)
    {
        if (PanelAdmin.InfinityStat)
            return stats.GetStatValue(StatEnum.FOOD);
        var food = AddVital(StatEnum.FOOD, amount);
        WorldEvents.UpdateFood();
        WorldEvents.UpdateSpeedBtn();
        return food;
    }

    /// <returns>The new value.</returns>
    public float AddOxygen(float amount)
    {
        if (PanelAdmin.InfinityStat)
            return stats.GetStatValue(StatEnum.OXYGEN);
        var oxygen = AddVital(StatEnum.OXYGEN, amount);
        WorldEvents.UpdateOxygen();
        return oxygen;
    }

    public void Resurrect()
    {
        _risenAt = Time.Now + RisingSeconds;
        Character?.SetDeathAnim(0);
        foreach (var vital in PlayerStats.Vitals)
            stats.SetStatValue(vital, stats.MaximumOf(vital));
        Singleton<SceneController>.Current?.panelInteraction.OnGroundEnter();
        AnnounceVitals();
    }

    private float AddVital(StatEnum vital, float amount)
    {
        var value = stats.Clamp(vital, stats.GetStatValue(vital) + amount);
        stats.SetStatValue(vital, value);
        return value;
    }

    private void Die(string place)
    {
        statistic.AddDeads();
        PlayerSound.PlayerDeath();
        WorldEvents.PlayerDie();
        PlayerISDie = true;
        Character?.SetDeathAnim(1);
        pet.PetRemove();
        MyAnalytics.PlayerDie(Character?.Entity.Position ?? default, place);
    }
}
