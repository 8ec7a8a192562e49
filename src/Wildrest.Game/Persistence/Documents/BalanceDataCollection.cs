/*
 * Holds the player's balance and bought features as one XML document. Loading goes through
 * LoadSaveHelper, which is given NewTestCollections to make the document when one has to be
 * created. The path is fixed and does not depend on the mode.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Save;

/// <summary>The currencies and bought features, which both modes share.</summary>
[XmlRoot("balance")]
public sealed class BalanceDataCollection
{
    private const string BasePath = "data/balance";

    /// <summary>
    /// The attribute names are the save format. Renaming one would make XmlSerializer skip the
    /// stored value and leave the field at its default.
    /// </summary>
    [XmlAttribute("golds")]
    public float Golds;

    /// <summary>Sapphires.</summary>
    [XmlAttribute("SAPPHIREs")]
    public float CrystalEggs;

    [XmlAttribute("ancillary")]
    public float Ancillary;

    [XmlAttribute("noads")]
    public bool NoAds;

    [XmlAttribute("pixelmod")]
    public bool PixelMod;

    [XmlAttribute("eggmap")]
    public bool EggMap;

    public static BalanceDataCollection LoadFromPersistentData() =>
        LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentBalance(BalanceDataCollection document) =>
        LoadSaveHelper.SaveWithBackup(document, BasePath);

    /// <summary>Starts from the balance that earlier versions kept in the preferences.</summary>
    public static BalanceDataCollection NewTestCollections(string path)
    {
        // PixelMod and EggMap are not read from the preferences, so they start as false.
        var balance = new BalanceDataCollection
        {
            Golds = Preferences.GetFloat("BalanceGold"),
            CrystalEggs = Preferences.GetFloat("BalanceCrystalEgg"),
            Ancillary = Preferences.GetFloat("BalanceAncillary"),
            NoAds = StoredFlag.Read("Balance.noAds"),
        };
        return LoadSaveHelper.Save(path, balance);
    }

    public static void DeleteBalance() => SaveFolder.Delete("data/balance.xml");
}
