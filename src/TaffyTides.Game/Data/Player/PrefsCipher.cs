using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace TaffyTides.Game;

/// <summary>Turns keys into entry names, and values into sealed entry texts and back.</summary>
[SuppressMessage("Security", "CA5351", Justification = "The format of saved games. It deters casual edits and guards no secret.")]
public sealed class PrefsCipher
{
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;
    private const int HashLength = 32;
    private const int Iterations = 1000;

    // Derivation is slow on purpose and always gives the same bytes, so all runtimes of a process share its results.
    private static readonly ConcurrentDictionary<(string Text, string Salt, int Length), byte[]> Derived = new();

    private readonly string _saltForKey;
    private readonly byte[] _keys;
    private readonly byte[] _iv;

    public PrefsCipher(PrefsSettings settings)
    {
        _saltForKey = Convert.ToBase64String(Derive(settings.FirstKeyText, settings.SaltHex, BlockBytes));
        var stream = Derive(settings.SecondKeyText, settings.SaltHex, KeyBytes + BlockBytes);
        _keys = stream[..KeyBytes];
        _iv = stream[KeyBytes..];
    }

    public string EntryName(string key) => MakeHash(key + _saltForKey);

    public string Seal(string value) => Encrypt(value + MakeHash(value));

    /// <summary>The value in an entry's text; empty when the text is missing, damaged or was changed.</summary>
    public string Open(string? entryText)
    {
        if (string.IsNullOrEmpty(entryText) || Decrypt(entryText) is not { Length: >= HashLength } payload)
        {
            return "";
        }

        var value = payload[..^HashLength];
        return MakeHash(value) == payload[^HashLength..] ? value : "";
    }

    private static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static byte[] Derive(string text, string saltHex, int length) => Derived.GetOrAdd(
        (text, saltHex, length),
        static from => Rfc2898DeriveBytes.Pbkdf2(
            from.Text, Convert.FromHexString(from.Salt), Iterations, HashAlgorithmName.SHA1, from.Length));

    private string Encrypt(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), _iv));
    }

    private string? Decrypt(string text)
    {
        try
        {
            // Base64 has spare bits in its last digit, so a changed text can decode to the same bytes.
            var bytes = Convert.FromBase64String(text);
            using var aes = CreateAes();
            return Convert.ToBase64String(bytes) == text ? Encoding.UTF8.GetString(aes.DecryptCbc(bytes, _iv)) : null;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _keys;
        return aes;
    }
}
