namespace Borlex.Core;

// TODO: the pattern editor.
public sealed class EditorPatternView : Component
{
    public const string TEMPLATE = "Editor/EditorPatternView";

    public void Init(MapPattern pattern, MapData mapData) { }
}
