namespace Wildrest.Game.Services.Ads;

/// <summary>Each is the name of a method of the host.</summary>
public enum ADType
{
    AD_Screen_MainUI,
    AD_Screen_Lose,
    AD_Screen_Pause,
    AD_Screen_Setting,
    AD_Screen_Play,
    AD_Screen_Statistics,
    AD_Screen_Achievement,
    AD_Screen_Store,
    AD_Screen_Win,
    AD_QuitGame,
    AD_MoreGame,
    AD_Video,
    AD_getSwitch,
    AD_Inter,
}
