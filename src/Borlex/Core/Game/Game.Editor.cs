/*
 * Opens and closes the pattern editor and switches the HUD between editor and menu along with it.
 */
namespace Borlex.Core;

public sealed partial class Game
{
    /// <summary>The tile kind that the pattern editor paints.</summary>
    public static MapTileData? SelectedTileData { get; set; }

    public EditorPatternView? PatternEditor { get; private set; }

    public void EditorLoadMapPattern(MapPattern mapPattern, MapData mapData)
    {
        // Removes any editor still open, so that two boards never stand at once.
        DestroyEditor();
        PatternEditor = Templates.Get<EditorPatternView>(EditorPatternView.TEMPLATE).Instantiate();
        PatternEditor.Init(mapPattern, mapData);
        HUD.SetEditor();
    }

    public void DestroyEditor()
    {
        PatternEditor.OrNull()?.SceneObject.Destroy();
        PatternEditor = null;
        HUD.SetMenu();
    }
}
