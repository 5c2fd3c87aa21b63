/*
 * Renders one picture per animation state, with the creature templates laid out in rows on a
 * portrait screen. Parade packs them by width, lets them run for a second, then starts the state
 * and steps six frames into it. WidthOf serves both the sorting and the packing, so the two agree.
 */
using Borlex.Content;

namespace Borlex.DevTools;

/// <summary>Every creature side by side: on the move, and at the height of each telegraph.</summary>
internal static class CreaturePages
{
    private const string FOLDER = "Creatures/";
    private const float VIEW_WIDTH = 13.5f;
    private const float GAP = 0.25f;

    [GalleryPages]
    private static void Offer(Gallery gallery)
    {
        foreach (var state in (string[])["move", "preparation_0", "preparation_1", "preparation_2"])
            gallery.Page(FOLDER + state, host => Parade(host, state));
    }

    private static void Parade(HeadlessHost host, string state)
    {
        Templates.RegisterAll(typeof(GameScene).Assembly);
        Screen.Size = new Vector2Int(1080, 1920);
        // Half the view's height is 13.5 * 8 / 9 = 12, so at 1080 by 1920 its width is 24 * 9 / 16
        // = 13.5, the VIEW_WIDTH that the rows wrap at.
        var camera = new SceneObject("Camera").Add(new Camera { BackgroundColor = Color.Hex(0x4a2f2c), OrthographicSize = VIEW_WIDTH * 8f / 9f });
        var looks = Templates.Paths.Where(path => path.StartsWith(FOLDER, StringComparison.Ordinal))
            .Select(path => Templates.Get<SceneObject>(path).Instantiate()).OrderBy(WidthOf).ToList();
        var (x, top, rowHeight) = (0f, camera.View.Max.Y - GAP, 0f);
        foreach (var look in looks)
        {
            // Widths ascend, so the last creature placed is the widest of its row and its width
            // can serve as the row's height.
            var width = WidthOf(look);
            if (x + width > VIEW_WIDTH)
                (x, top) = (0f, top - rowHeight);
            look.Position = new Vector2(camera.View.Min.X + x + width / 2f, top - width / 2f);
            (x, rowHeight) = (x + width, width);
            look.AddComponent<SortingGroup>();
        }

        host.Run(1f);
        // A creature that lacks the state plays "move" instead, so it still fills its place.
        foreach (var animator in looks.Select(look => look.RequireComponent<Animator>()))
            animator.Play(animator.HasState(Animator.StringToHash(state)) ? state : "move", 0.6f);
        host.Step(6);
    }

    // The shadow is scaled to the creature.
    private static float WidthOf(SceneObject look) => look.Children[0].LocalScale.X * 1.2f + GAP;
}
