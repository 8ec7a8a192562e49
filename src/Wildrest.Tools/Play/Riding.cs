using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Ui.Pets;

namespace Wildrest.Tools.Play;

internal static class Riding
{
    private const float AskingSeconds = 0.6f;

    extension(SteppedHost host)
    {
        /// <summary>A shortcut past the eggs and the pet screen: the animal is tamed and stands by the player.</summary>
        public PetController GivePet(string species, NPCColorEnum colour = NPCColorEnum.NORMAL)
        {
            var owned = MyPlayer.instance.petCollection;
            owned.BuyPet(ParseObjects.instance.npcs.GetTemplateByName(species)!, colour);
            owned.CallPet(species, colour);
            var pet = TameManager.Current ?? throw new InvalidOperationException($"A {species} cannot be called here.");
            pet.Warp();
            host.Run(AskingSeconds);
            return pet;
        }

        /// <summary>Tames one on the pet screen with the eggs in the bag, and calls it to his side.</summary>
        public PetController TameAndCall(string species)
        {
            host.Press(Key.P);
            host.Click(host.Widgets<Button>().First(row => row.Get<PanelPetTemplate>()?.npc.name == species));
            host.Click("Tame");
            host.Click("Call");
            if (SceneOption.instance.panelOption.IsRunning)
                host.CloseMenu();
            host.RunUntil(() => TameManager.Current?.Entity.Name == species, AskingSeconds * 5, $"the {species}");
            host.Run(AskingSeconds);
            return TameManager.Current!;
        }

        /// <summary>Goes up to the pet and presses the saddle's key.</summary>
        public void Mount()
        {
            var saddle = SceneController.instance.panelInteractionTame.btnSaddle;
            host.WalkTo(TameManager.Current!.Entity.Position, within: 0, until: () => saddle.IsUsable);
            host.Press(Key.G);
            host.RunUntil(() => MyPlayer.instance.pet.isRiding, AskingSeconds, "the mount");
            host.Run(AskingSeconds);
        }
    }
}
