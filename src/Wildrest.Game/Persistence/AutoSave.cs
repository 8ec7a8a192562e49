using Wildrest.Game.Player;

namespace Wildrest.Game.Persistence;

/// <summary>Answers what happens in the game with the save manager's light save: at once, or now and then.</summary>
public sealed class AutoSave(SaveManager saveManager) : Component
{
    private const float MIN_TIME = 30;
    private const float MAX_TIME = 60;

    private bool isInit;

    /// <summary>In seconds, by the device's clock.</summary>
    public long lastSave { get; private set; }

    public void Load()
    {
        lastSave = MyUtils.getTimeSec();
        Init();
    }

    /// <summary>A routine that saves whenever nothing else has for a minute.</summary>
    public IEnumerable<Wait> TimerSave()
    {
        while (true)
        {
            SaveAfter(MAX_TIME, nameof(TimerSave));
            yield return Wait.Seconds(MIN_TIME);
        }
    }

    // The bag and the buildings go with the rest of the player's belongings, so that nothing lands in two places.
    private void ActionOfferBuy() => saveManager.SaveMainDataSoon();

    private void Init()
    {
        if (isInit)
            return;
        isInit = true;
        On<EventTameNewPet>(ActionSave);
        On<EventItemUpdateCount>(ActionSave);
        On<EventItemUpdateDurability>(ActionSave);
        On<EventItemDelete>(ActionSave);
        On<EventItemEqip>(ActionSave);
        On<EventCompleteQuest>(Save);
        On<EventClaimQuest>(Save);
        On<EventTamePetDie>(Save);
        On<EventTamePetResurrect>(Save);
        On<EventUpdateBalance>(ActionUpdateBalance);
        On<EventOfferBuy>(ActionOfferBuy);
    }

    private void On<T>(Action reaction)
        where T : GameEvent => Events.instance.AddListener<T>(_ => reaction(), this);

    private void ActionUpdateBalance()
    {
        MyDebug.Log("Balance Save");
        Save();
    }

    private void ActionSave() => SaveAfter(MIN_TIME, nameof(ActionSave));

    private void SaveAfter(float gap, string reason)
    {
        if (MyPlayer.instance.inMenu || MyUtils.getTimeSec() - lastSave < gap)
            return;
        MyDebug.Log(reason);
        Save();
    }

    private void Save()
    {
        lastSave = MyUtils.getTimeSec();
        saveManager.SaveGame();
    }
}
