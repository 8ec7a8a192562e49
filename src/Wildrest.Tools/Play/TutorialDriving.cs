/*
 * Plays the tutorial by clicking its buttons. PlayTutorial repeats DoTutorialStep for as long as
 * the tutorial is active, and each pass reads the present step, clicks the button that belongs to
 * it and checks that the step has changed.
 */
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Ui.Tutorial;
using static Wildrest.Game.Ui.Tutorial.TutorialController;

namespace Wildrest.Tools.Play;

internal static class TutorialDriving
{
    extension(SteppedHost host)
    {
        /// <summary>Clicks what the present step asks for.</summary>
        public void DoTutorialStep()
        {
            // Read once before the click, so that the check afterwards compares with the step that
            // was clicked for.
            var step = TutorialController.instance.TutorialStep;
            host.Click(
                step switch
                {
                    TutorialSteps.Gift => host.FindButton("Gift"),
                    TutorialSteps.Inventory => host.FindButton("bag"),
                    TutorialSteps.DinoInventory => host.FindButton("TabPet"),
                    TutorialSteps.Tame => SceneOption.instance.panelPet.panelPetTame.TameButton,
                    _ => SceneOption.instance.panelOption.CloseButton,
                }
            );
            // Without this check, a click that changes nothing would keep PlayTutorial's loop
            // going forever.
            if (TutorialController.IsAt(step))
                throw new InvalidOperationException($"The tutorial is stuck at {step}.");
        }

        /// <summary>It leaves the player with the start kit and a dodo at his side.</summary>
        public void PlayTutorial()
        {
            while (TutorialController.instance.IsActive)
                host.DoTutorialStep();
            host.Click("CloseHint");
        }
    }
}
