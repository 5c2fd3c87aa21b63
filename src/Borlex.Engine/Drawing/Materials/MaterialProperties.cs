namespace Borlex.Engine;

/// <summary>Values by name: those of a material, or a block with which one renderer overrides them.</summary>
public class MaterialProperties
{
    public const string MAIN_TEXTURE = "_MainTex";

    private readonly Dictionary<string, Vector4> _numbers = [];
    private readonly Dictionary<string, Texture> _textures = [];

    public bool Has(string name) => _numbers.ContainsKey(name) || _textures.ContainsKey(name);

    public float GetFloat(string name) => _numbers.GetValueOrDefault(name).X;

    public void SetFloat(string name, float value) => _numbers[name] = new Vector4(value, 0f, 0f, 0f);

    public Vector2 GetVector(string name) => _numbers.GetValueOrDefault(name).AsVector2();

    public void SetVector(string name, Vector2 value) => _numbers[name] = new Vector4(value, 0f, 0f);

    /// <summary>White when it has not been set.</summary>
    public Color GetColor(string name) => _numbers.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.White;

    public void SetColor(string name, Color value) => _numbers[name] = new Vector4(value.R, value.G, value.B, value.A);

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture value) => _textures[name] = value;

    /// <summary>Replaces all the values by those of another; null clears them.</summary>
    public void CopyPropertiesFrom(MaterialProperties? source)
    {
        if (source == this)
            return;

        _numbers.Clear();
        _textures.Clear();
        if (source == null)
            return;

        foreach (var (name, value) in source._numbers)
            _numbers[name] = value;
        foreach (var (name, value) in source._textures)
            _textures[name] = value;
    }
}
