using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Incendent;
using QuestEntry = Wildrest.Incendent.Incendent;

namespace Wildrest.Tools.Play;

/// <summary>Works the quest screen.</summary>
public static class Questing
{
    private const float OpeningSeconds = 1.2f;
    private const float RewardSeconds = 2;

    extension(SteppedHost host)
    {
        /// <summary>A shortcut: starts the quest without those that lead to it.</summary>
        public QuestEntry BeginQuest(string name)
        {
            var lists = IncendentChecker.Instance!.Incendents.Incindents;
            var quest = lists.SelectMany(list => list.Incindents).Single(entry => entry.Name == name);
            quest.Starts.Clear();
            host.RunUntil(() => IncendentChecker.Started.Has(quest));
            return quest;
        }

        /// <summary>The screen opens on the quest in hand.</summary>
        public void OpenQuests()
        {
            host.Press(Key.J);
            host.Run(OpeningSeconds);
        }

        /// <summary>Waits for the quest to be done, then claims it on the quest screen and takes the reward.</summary>
        public void ClaimQuest(string name, float within = 30)
        {
            host.RunUntil(
                () =>
                    IncendentChecker.Completed.Any(quest => quest.Name == name && IncendentChecker.IsClaimable(quest)),
                within,
                $"{name} to be done"
            );
            host.OpenQuests();
            host.Click($"[{name}]");
            host.Run(OpeningSeconds);
            host.Click("ClaimQuest");
            host.Run(RewardSeconds);
            host.Click("GetReward");
            host.Run(RewardSeconds);
        }

        /// <summary>On the quest screen, or in the unfolded strip.</summary>
        public void ClickQuest(QuestEntry quest)
        {
            host.Click($"[{quest.Name}]");
            host.Run(OpeningSeconds);
        }
    }
}
