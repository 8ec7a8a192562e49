namespace Wildrest.Game.Services.Ads;

/// <summary>The program around the game, which owns most videos, the quit question and the legal notices.</summary>
public interface IGameHost
{
    /// <summary>Calls a method by name. "AD_Video" is answered through <see cref="SDK.ADCallBackCS"/>.</summary>
    /// <exception cref="MissingMethodException"/>
    void Call(string method);

    /// <exception cref="MissingMethodException"/>
    int Ask(string method);

    /// <summary>Shows a line of text for a moment.</summary>
    void Toast(string text);
}
