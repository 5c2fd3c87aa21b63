using System.Security.Cryptography;
using System.Text;

namespace Borlex.Engine;

/// <summary>
/// Credentials among the <see cref="Prefs"/>, encrypted with a key kept in a file of its own, so that a copied or shared
/// settings file gives nothing away. A plain value under the key is read as it is.
/// </summary>
public static class SecretPrefs
{
    private const string KEY_FILE = "secrets.key";
    private const string PREFIX = "sealed:";
    private const int KEY_SIZE = 32;
    private const int NONCE_SIZE = 12;
    private const int TAG_SIZE = 16;
    private const int HEAD_SIZE = NONCE_SIZE + TAG_SIZE;

    public static void Set(string key, string? secret)
    {
        if (string.IsNullOrEmpty(secret))
        {
            Prefs.DeleteKey(key);
            return;
        }

        var plain = Encoding.UTF8.GetBytes(secret);
        var box = new byte[HEAD_SIZE + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NONCE_SIZE]);
        using var cipher = OpenCipher();
        cipher.Encrypt(box[..NONCE_SIZE], plain, box[HEAD_SIZE..], box[NONCE_SIZE..HEAD_SIZE]);
        Prefs.SetString(key, PREFIX + Convert.ToBase64String(box));
    }

    /// <summary>None when there is no such secret, or it cannot be opened any more.</summary>
    public static string? Get(string key)
    {
        var stored = Prefs.GetString(key);
        if (!stored.StartsWith(PREFIX, StringComparison.Ordinal))
            return stored.Length == 0 ? null : stored;

        try
        {
            var box = Convert.FromBase64String(stored[PREFIX.Length..]);
            var plain = box[HEAD_SIZE..];
            using var cipher = OpenCipher();
            cipher.Decrypt(box[..NONCE_SIZE], box[HEAD_SIZE..], box[NONCE_SIZE..HEAD_SIZE], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private static AesGcm OpenCipher()
    {
        var path = DataFolder.PathOf(KEY_FILE);
        if (new FileInfo(path) is not { Exists: true, Length: KEY_SIZE })
            SafeFile.WriteBytes(path, RandomNumberGenerator.GetBytes(KEY_SIZE));
        return new AesGcm(File.ReadAllBytes(path), TAG_SIZE);
    }
}
