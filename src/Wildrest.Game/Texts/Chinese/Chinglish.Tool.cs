/*
 * Fills the dictionary's missing Chinese texts from a translation service and saves the result as
 * JSON. OnCreate reads the account in debug builds only, and without a complete account OnUpdate
 * ignores the keys. A pass runs as a routine that sends one request at a time through
 * TranslateBaidu and writes each answer into alltext, which stays in memory until Save is called.
 */
using System.Text;
using Newtonsoft.Json;
using Wildrest.Engine.Input;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Services.Web;

namespace Wildrest.Game.Texts.Chinese;

// The developer's tool: Alt+E fills the dictionary through a web service, Alt+J allows another pass, Alt+S saves.
public sealed partial class Chinglish
{
    private const float SecondsBetweenRequests = 3;
    private const int SaltLimit = 100_000;
    private const string Throttled = "54003";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(6);

    private Account _account = new();

    public bool isTranslating { get; private set; }

    /// <summary>
    /// A digest, despite the name: the text cannot be got back from it.
    /// </summary>
    public static string EncryptString(string text) => MyUtils.Md5Sum(text);

    /// <exception cref="ConfigurationException"/>
    internal static void CheckSettings() => ReadAccount();

    private static Account ReadAccount() => Configuration.Current.Section<Account>("translator");

    /// <summary>Holds up the frame until the service answers. Any failure gives the text back.</summary>
    public string TranslateBaidu(string q)
    {
        var salt = Chance.Range(0, SaltLimit);
        // The digest covers the id, the raw text, the salt and the secret, in this order. The text
        // is escaped only in the address; signing the escaped form would give a different digest.
        // The secret itself is not sent.
        var sign = EncryptString($"{_account.AppId}{q}{salt}{_account.Secret}");
        var address =
            $"{_account.Address.TrimEnd('/')}/api/trans/vip/translate?q={Uri.EscapeDataString(q)}&from=en&to=zh"
            + $"&appid={Uri.EscapeDataString(_account.AppId)}&salt={salt}&sign={sign}";
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return q;
        // Content-Type is a content header, which the request's own headers refuse, so an empty
        // body is added to carry it.
        var request = new HttpRequestMessage(HttpMethod.Get, uri) { Content = new ByteArrayContent([]) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", "text/html;charset=UTF-8");

        var result = Parse(WebCall.Send(request, Patience).Result.Text);
        // A reply that cannot be parsed, has another error or has no translation falls through to
        // the text itself.
        if (result?.error_code != Throttled)
            return result?.trans_result?.FirstOrDefault()?.dst ?? q;
        Log.Info("54003:操作太频繁");
        return q;
    }

    public IEnumerable<Wait> AnycTranslating()
    {
        // ToList takes a copy of the keys, as the loop writes to the dictionary. The filter runs
        // as each key is reached. A failed text keeps its key as its value, so a later pass tries
        // it again unless the key has Chinese in it.
        foreach (var key in alltext.Keys.ToList().Where(key => !IsContainChinese(alltext[key])))
        {
            // The wait comes before every request, the first included, so 100 texts take at least
            // 300 seconds.
            yield return Wait.Seconds(SecondsBetweenRequests);
            alltext[key] = TranslateBaidu(key);
            Log.Info($"{key}->{alltext[key]} ");
        }
        Log.Info("全部翻译完毕 请注意保存");
    }

    protected override void OnCreate()
    {
        if (BuildSettings.isDebug)
            _account = ReadAccount();
    }

    protected override void OnUpdate()
    {
        var input = Runtime.Current.Input;
        if (!_account.IsComplete || !(input.IsHeld(Key.LeftAlt) || input.IsHeld(Key.RightAlt)))
            return;
        // The routine does not clear the flag when it ends, so a second press does nothing until
        // Alt+J.
        if (input.WasPressed(Key.E) && !isTranslating)
        {
            isTranslating = true;
            StartRoutine(AnycTranslating());
        }
        // Only clears the flag; a pass that is under way goes on.
        if (input.WasPressed(Key.J))
            isTranslating = false;
        if (input.WasPressed(Key.S))
            Save();
    }

    /// <summary>
    /// Null for a reply that is not valid JSON, which the caller treats like an answer without a
    /// translation.
    /// </summary>
    private static RequestResult? Parse(string reply)
    {
        try
        {
            return JsonConvert.DeserializeObject<RequestResult>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Save()
    {
        try
        {
            var json = JsonConvert.SerializeObject(alltext, Formatting.Indented);
            SaveFolder.Write(SaveFolder.FullPath($"ADSDK/Resources/{path}.json"), Encoding.UTF8.GetBytes(json));
            Log.Info("保存成功");
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            Log.Error("保存失败 err：" + fault.Message);
        }
    }

    public sealed record RequestResult(
        string? from,
        string? to,
        string? error_code,
        string? error_msg,
        RequestResult.ResultUnit?[]? trans_result
    )
    {
        public sealed record ResultUnit(string? src, string? dst);
    }

    private sealed class Account
    {
        public string Address { get; set; } = "";
        public string AppId { get; set; } = "";
        public string Secret { get; set; } = "";

        /// <summary>
        /// False for the empty account that release builds keep, which turns the shortcuts off.
        /// </summary>
        public bool IsComplete => Address != "" && AppId != "" && Secret != "";
    }
}
