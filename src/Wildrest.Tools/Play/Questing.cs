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

        /// <summary>On the quest screen, or in the unfolded strip.</summary>
        public void ClickQuest(QuestEntry quest)
        {
            host.Click($"[{quest.Name}]");
            host.Run(OpeningSeconds);
        }
    }
}
