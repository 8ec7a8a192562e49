using System.Security.Cryptography;
using System.Text;

namespace Wildrest.Game.Persistence.Files;

/// <summary>Binds save files to this device. It deters casual editing and is no protection against an attacker.</summary>
public sealed class SaveCipher(string deviceIdentifier)
{
    private const int KeyBytes = 16;

    private static readonly PerGame<SaveCipher> OfGame = new(() => new SaveCipher(Device.Identifier));

    private readonly string _privateKey = deviceIdentifier.Replace("-", "").PadRight(KeyBytes, '0');

    /// <summary>The instance may be handed to a background thread.</summary>
    public static SaveCipher Current => OfGame.Value;

    public Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(_privateKey)[..KeyBytes];
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.PKCS7;
        return aes;
    }

    public string Encrypt(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), aes.Padding));
    }

    public string Decrypt(string base64)
    {
        using var aes = CreateAes();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(base64), aes.Padding));
    }
}
