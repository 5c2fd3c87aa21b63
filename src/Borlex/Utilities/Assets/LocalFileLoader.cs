using System.Security.Cryptography;
using System.Text;

namespace Borlex.Utilities;

/// <summary>Pictures from the internet, downloaded once and kept on disk under the digest of their address.</summary>
public sealed class LocalFileLoader
{
    private const int PLACEHOLDER_SIZE = 8;
    private const float FILE_PIXELS_PER_UNIT = 300f;

    public static string FOLDER => DataFolder.PathOf("img_cache");

    /// <summary>Consulted before the disk, by file name.</summary>
    public static Dictionary<string, Texture> TEXTURE_CACHE { get; } = [];

    /// <summary>Consulted first, by the digest of the address as it is given.</summary>
    public static Dictionary<string, Sprite> SPRITE_CACHE { get; } = [];

    public static string CreateMD5(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    /// <summary>Data that is no picture gives a small placeholder, which <see cref="GetSprite"/> knows by its size.</summary>
    public static Texture DecodeOrPlaceholder(byte[] bytes) =>
        Texture.Decode(bytes) ?? Texture.Solid(PLACEHOLDER_SIZE, PLACEHOLDER_SIZE, Color.Clear);

    /// <summary>Resolves none for a missing address or one that is not http(s); rejects when the download fails.</summary>
    public static Promise<Texture?> GetTexture(string? url, bool useCache)
    {
        if (!Device.IsWebAddress(url, out var address))
        {
            GameLogger.Debug(url == null ? "Url has not been set. Use 'load' funtion to set image url." : "Url is not correct.");
            return Promise.Resolved<Texture?>(null);
        }

        var name = CreateMD5(address.AbsoluteUri);
        if (useCache && (TEXTURE_CACHE.GetValueOrDefault(name) ?? ReadCached(name)) is { } cached)
            return Promise.Resolved<Texture?>(cached);

        return AssetsLoader.LoadURLImage(address.AbsoluteUri).Map<Texture?>(texture =>
        {
            // A placeholder on disk would stand for the address for good, though a later download might decode.
            if (useCache && !IsPlaceholder(texture))
                WriteCached(name, texture);
            return texture;
        });
    }

    /// <summary>Like <see cref="GetTexture"/>, and none for a picture that could not be decoded.</summary>
    public static Promise<Sprite?> GetSprite(string? url, bool useCache) =>
        useCache && url != null && SPRITE_CACHE.TryGetValue(CreateMD5(url), out var cached)
            ? Promise.Resolved<Sprite?>(cached)
            : GetTexture(url, useCache).Map(texture => texture == null || IsPlaceholder(texture) ? null : new Sprite(texture));

    public Promise<Sprite?> LoadSpriteFrom(string path) =>
        Promise.Resolved(File.Exists(path) && Texture.Decode(File.ReadAllBytes(path)) is { } texture
            ? new Sprite(texture) { Pivot = Vector2.Zero, PixelsPerUnit = FILE_PIXELS_PER_UNIT }
            : null);

    public void SaveSpriteTo(Sprite sprite, string localPath)
    {
        if (DuplicateTexture(sprite.Texture).EncodePng() is { Length: > 0 } png)
            SafeFile.WriteBytes(localPath, png);
        else
            GameLogger.Debug($"Texture '{sprite.Name}' convert error");
    }

    public void DeleteFileFrom(string? localPath)
    {
        if (File.Exists(localPath))
            File.Delete(localPath);
    }

    public Texture DuplicateTexture(Texture source) => source.Duplicate();

    private static bool IsPlaceholder(Texture texture) => texture is { Width: PLACEHOLDER_SIZE, Height: PLACEHOLDER_SIZE };

    private static Texture? ReadCached(string name)
    {
        try
        {
            SafeFile.CreateFolder(FOLDER);
            var path = Path.Combine(FOLDER, name);

            // A damaged file counts as none, so that the picture is downloaded again and the file replaced.
            return File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            GameLogger.Warning($"The picture cache cannot be read: {error.Message}");
            return null;
        }
    }

    private static void WriteCached(string name, Texture texture)
    {
        try
        {
            SafeFile.WriteBytes(Path.Combine(FOLDER, name), texture.EncodePng());
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            GameLogger.Warning($"The picture cache cannot be written: {error.Message}");
        }
    }

    [ResetOnBoot]
    private static void Reset()
    {
        TEXTURE_CACHE.Clear();
        SPRITE_CACHE.Clear();
    }
}
