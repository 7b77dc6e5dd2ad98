/*
 * Stands in front of Store and, once UseRijndael has been called, passes strings, integers and
 * booleans through AES-GCM as Base64 text. Before that call the same methods use Store directly,
 * so the call must precede the first read of a value that was stored enciphered. Integers travel
 * as invariant text through SetString and GetString, and booleans travel as the integers 1 and 0.
 * Encipher and Decipher must agree on the layout of nonce, tag and ciphertext, and both take their
 * key from CipherFor.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mosswyn.Game;

/// <summary>
/// Stored settings that are enciphered once a screen has started, so that the balance is not there for the editing. A
/// value that cannot be read counts as absent.
/// </summary>
public static class CPlayerPrefs
{
    const int NonceSize = 12;
    const int TagSize = 16;

    /// <summary>
    /// Nothing here sets this back, so the mode holds until the process ends.
    /// </summary>
    static bool _useRijndael;

    public static void UseRijndael() => _useRijndael = true;

    public static bool HasKey(string key) => Store.Has(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Flush();

    public static void SetInt(string key, int value)
    {
        if (_useRijndael)
            SetString(key, value.ToString(CultureInfo.InvariantCulture));
        else
            Store.SetInt(key, value);
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        if (!_useRijndael)
            return Store.GetInt(key, defaultValue);
        // A value that cannot be deciphered arrives as empty text, which does not parse, so the
        // caller's default is returned.
        return int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    public static void SetString(string key, string value) => Store.SetString(key, _useRijndael ? Encipher(key, value) : value);

    public static string GetString(string key, string defaultValue = "") =>
        _useRijndael ? Decipher(key, Store.GetString(key)) ?? defaultValue : Store.GetString(key, defaultValue);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Never enciphered.</summary>
    public static void SetDouble(string key, double value) =>
        Store.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static double GetDouble(string key, double defaultValue = 0)
    {
        var text = Store.GetString(key, defaultValue.ToString("R", CultureInfo.InvariantCulture));
        // Empty text reads as 0, whereas text that is not a number gives the default.
        return text.Length == 0 ? 0 : double.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    static string Encipher(string key, string value)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        // The value "250" has 3 bytes, so the box takes 12 + 16 + 3 = 31 bytes, or 44 Base64
        // characters.
        var box = new byte[NonceSize + TagSize + plain.Length];
        // The cipher key for a setting is the same at each write, and GCM must not meet the same
        // nonce twice under one key.
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceSize));
        using var cipher = CipherFor(key);
        cipher.Encrypt(box.AsSpan(0, NonceSize), plain, box.AsSpan(NonceSize + TagSize), box.AsSpan(NonceSize, TagSize));
        return Convert.ToBase64String(box);
    }

    static string? Decipher(string key, string stored)
    {
        // Base64 decodes to fewer bytes than it has characters, so this buffer is large enough.
        var box = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored, box, out var length) || length < NonceSize + TagSize)
            return null;
        var plain = new byte[length - NonceSize - TagSize];
        try
        {
            using var cipher = CipherFor(key);
            cipher.Decrypt(box.AsSpan(0, NonceSize), box.AsSpan(NonceSize + TagSize, plain.Length),
                box.AsSpan(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            // Altered text, or text enciphered for another key, fails the tag check and ends here.
            return null;
        }
    }

    /// <summary>Each key has a password of its own, so a value cannot be copied from one key to another.</summary>
    static AesGcm CipherFor(string key)
    {
        var salted = FormattableString.Invariant($"{key}{App.Settings.CipherSalt}");
        // The 32 hexadecimal digits become 32 ASCII bytes, the key length of AES-256. Any change
        // to this derivation makes the values already stored unreadable.
        var password = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(salted)));
        return new AesGcm(Encoding.ASCII.GetBytes(password), TagSize);
    }
}
