namespace Wildrest.Game.Player.Figure;

/// <summary>Values of the animator's "WeaponType" and "FloatWeaponType".</summary>
public static class WeaponCode
{
    public const int None = 0;
    public const int Bow = 1;
    public const int Axe = 2;
    public const int Pickaxe = 3;
    public const int Sword = 4;
    public const int Lance = 5;
}

/// <summary>Values of the animator's "TakeSlot".</summary>
public static class TakeSlotCode
{
    public const int None = 0;
    public const int RightHand = 1;
    public const int LeftHand = 2;
    public const int Lance = 3;
    public const int Bow = 4;
}
