/*
 * Starts the game's launcher with a stage that holds nothing but an Echo component, which prints
 * input as lines of text. Echo reads the current input on each update and reports size, keys,
 * clicks, typed text, wheel and pointer movement in that order. Suspending and quitting are
 * printed from their own callbacks.
 */
using System.CommandLine;
using Wildrest.Desktop.Startup;
using Wildrest.Engine.Input;

namespace Wildrest.Tools.Commands;

internal static class InputCommand
{
    public static Command Create()
    {
        var options = new Argument<string[]>("OPTION") { Description = "As for play.sh." };
        var command = new Command("input", "Opens the game's window, empty, and prints the input that arrives.")
        {
            options,
        };
        command.SetAction(given =>
            Launcher.Run(given.GetValue(options) ?? [], () => Stage.Spawn(new Entity { new Echo() }))
        );
        return command;
    }

    private sealed class Echo : Component
    {
        private Vector2 _size;

        protected override void OnUpdate()
        {
            var input = Runtime.Current.Input;
            // The size is printed on change only; the field starts at zero, so the first real size
            // counts as a change.
            if (_size != Runtime.Current.ScreenSize)
            {
                _size = Runtime.Current.ScreenSize;
                Console.WriteLine($"size {_size.X} {_size.Y}");
            }
            foreach (var key in Enum.GetValues<Key>().Where(key => input.WasPressed(key) || input.WasReleased(key)))
                Console.WriteLine($"{(input.IsHeld(key) ? "press" : "release")} {key}");
            foreach (var button in Enum.GetValues<PointerButton>().Where(input.WasPressed))
                Console.WriteLine($"click {button} {input.Pointer.X} {input.Pointer.Y}");
            foreach (var character in input.Typed)
                Console.WriteLine($"text {character}");
            // A fraction of a notch still gives a line: 2 prints 'wheel 1' twice, and -0.5 prints
            // 'wheel -1' once.
            for (var notch = 0; notch < MathF.Abs(input.Wheel); notch++)
                Console.WriteLine($"wheel {MathF.Sign(input.Wheel)}");
            if (input.CapturePointer && input.PointerDelta != Vector2.Zero)
                Console.WriteLine($"look {input.PointerDelta.X} {input.PointerDelta.Y}");
            // Set after the look lines, so movement is reported from the update after the right
            // button goes down.
            input.CapturePointer = input.IsHeld(PointerButton.Right);
        }

        protected override void OnSuspend(bool suspended) => Console.WriteLine(suspended ? "suspend" : "resume");

        protected override void OnQuit() => Console.WriteLine("quit");
    }
}
