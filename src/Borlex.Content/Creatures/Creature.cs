/*
 * Gathers a creature's parts and motions through chained calls, then turns them into a template
 * entry whose Build makes the scene object. Part, Pair and Attacks append, so their order counts,
 * while a second Moves or Driven replaces the first. Build lays out the shadow, the warning and
 * the figure, and Controller makes the clips that move them. The two are joined only by node
 * names, so the constants here and the names given to Part must match those used in the motions.
 */
namespace Borlex.Content;

/// <summary>
/// Builds a creature's look from the pictures in <c>content/Creatures/(code)</c>. Parts are listed back to front, each with the
/// place of its pivot in pixels from the body's centre. A creature faces right, and is as large as its enemy's size.
/// </summary>
internal sealed class Creature(string code, Gait gait)
{
    /// <summary>The whole figure, turning and scaling about its feet.</summary>
    public const string BODY = "Figure";

    public const string SHADOW = "Shadow";
    public const string WARNING = "Warning";
    public const string LEFT = "Left", RIGHT = "Right";

    private const string FACING = "Facing";
    /// <summary>
    /// The feet lie this share of the size below the centre. At size 2 they are at -0.8, and a
    /// flyer's shadow falls 0.2 lower, at -1.
    /// </summary>
    private const float FEET_SHARE = 0.4f;
    private const float FLIGHT_HEIGHT = 0.2f;

    private readonly List<(string Name, Vector2 Pivot, bool IsPair)> _parts = [];
    private readonly List<(Motion WindUp, Motion Strike)> _attacks = [];
    /// <summary>
    /// Stands in for creatures that never call Moves: a one second loop with no tracks, so that
    /// "move" exists for the other clips to lead back to.
    /// </summary>
    private AnimationClip _move = AnimationClip.Loop("move", 1f);
    private Action<AnimatorController>? _drive;

    /// <summary>Adds tracks to a clip.</summary>
    public delegate AnimationClip Motion(AnimationClip clip);

    /// <summary>
    /// Looked up by code when the creature is built, so its code must be one that EnemyTemplates
    /// knows.
    /// </summary>
    private float Size => EnemyTemplates.SizeOf(code);

    private bool IsElite => EnemyTemplates.IsElite(Size);

    /// <summary>
    /// Lets a chain stand directly in a list of template entries, without a closing call.
    /// </summary>
    public static implicit operator TemplateEntry(Creature creature) => creature.ToEntry();

    public Creature Part(string name, float x = 0f, float y = 0f)
    {
        _parts.Add((name, new Vector2(x, y), false));
        return this;
    }

    public Creature Body() => Part("body");

    /// <summary>A limb on the right and its mirror image, named with <see cref="RIGHT"/> and <see cref="LEFT"/>.</summary>
    public Creature Pair(string name, float x, float y)
    {
        // Kept as one entry; Build makes the two limbs from it, both with the same picture.
        _parts.Add((name, new Vector2(x, y), true));
        return this;
    }

    public Creature Moves(float seconds, Motion motion)
    {
        // The name must stay "move", since Controller leads the other clips back to it by that
        // name.
        _move = motion(AnimationClip.Loop("move", seconds));
        return this;
    }

    /// <summary>The telegraph and the blow of its next gun.</summary>
    public Creature Attacks(Motion windUp, Motion strike)
    {
        _attacks.Add((windUp, strike));
        return this;
    }

    public Creature Driven(Action<AnimatorController> drive)
    {
        _drive = drive;
        return this;
    }

    private TemplateEntry ToEntry() => new("Creatures/" + code, Build);

    private SceneObject Build()
    {
        var (root, size) = (new SceneObject(code), Size);
        var feet = new Vector2(0f, -size * FEET_SHARE);
        var ground = feet - new Vector2(0f, gait == Gait.Flies ? FLIGHT_HEIGHT : 0f);
        Draw(new SceneObject(SHADOW, root) { LocalPosition = ground, LocalScale = new Vector2(size * 0.9f) }, "shadow");
        // Only the preparation clips show the warning, so a creature without attacks goes without
        // one. It starts hidden.
        if (_attacks.Count > 0)
            Draw(new SceneObject(WARNING, root) { LocalScale = new Vector2(size * 1.6f) }, "warning").SetActive(false);

        // The facing node wraps the figure, so turning the creature doesn't clash with clips that
        // move the figure. Shadow and warning hang from the root and don't turn.
        var figure = new SceneObject(BODY, new SceneObject(FACING, root)) { LocalPosition = feet };
        var sprites = new List<SpriteRenderer>();
        foreach (var (name, pivot, isPair) in _parts)
        {
            // Pivots are in pixels from the body's centre, but the figure's origin is at the feet.
            // With feet at -0.8, a pivot of 0, 0 becomes 0, 0.8 inside the figure, which is the
            // centre again.
            var place = pivot / Sprite.DEFAULT_PIXELS_PER_UNIT - feet;
            sprites.Add(Draw(new SceneObject(isPair ? name + RIGHT : name, figure) { LocalPosition = place }, $"{code}/{name}"));
            if (!isPair)
                continue;

            // A parent flipped in x puts the limb on the other side and mirrors its rotation too,
            // so the same angle on both limbs looks symmetrical.
            var mirror = new SceneObject("Mirror", figure) { LocalScale = new Vector2(-1f, 1f) };
            sprites.Add(Draw(new SceneObject(name + LEFT, mirror) { LocalPosition = place }, $"{code}/{name}"));
        }

        // The list holds only the parts, so shadow and warning don't flash with a hit.
        sprites.ForEach(sprite => sprite.Material = Material.HitFlash);
        root.Add(new SpriteFlash { _renderers = [.. sprites] });
        root.Animate(Controller());
        return root;
    }

    private AnimatorController Controller()
    {
        // Lengths of the spawn and of each telegraph in seconds: an elite takes 0.8 for both,
        // others 0.3 and 0.5.
        var (quick, slow) = IsElite ? (0.8f, 0.8f) : (0.3f, 0.5f);
        List<AnimationClip> clips =
        [
            AnimationClip.Once("spawn", quick).Arrive(gait),
            _move,
            AnimationClip.Once("tp_in", 0.6f).Vanish(gait),
            AnimationClip.Once("tp_out", 0.2f).Arrive(gait),
            IsElite ? AnimationClip.Once("death", 1f).Collapse() : AnimationClip.Once("death", 0.3f).Perish(gait),
        ];
        foreach (var (gun, (windUp, strike)) in _attacks.Index())
        {
            // The glow is added before the creature's own tracks, so each telegraph has it without
            // asking.
            clips.Add(windUp(AnimationClip.Once($"preparation_{gun}", slow).Warn()));
            clips.Add(strike(AnimationClip.Once($"attack_{gun}", 0.3f)));
        }

        // A teleport runs tp_in, then tp_out, then move. Death is given no successor, so it
        // doesn't lead back to moving.
        var controller = new AnimatorController([.. clips]).After("spawn", "move").After("tp_in", "tp_out").After("tp_out", "move");
        for (var gun = 0; gun < _attacks.Count; gun++)
            controller.After($"preparation_{gun}", "move").After($"attack_{gun}", "move");
        _drive?.Invoke(controller);
        // A rooted creature is never turned to face its direction.
        return gait == Gait.Rooted ? controller : controller.FaceDirection(FACING);
    }

    private static SpriteRenderer Draw(SceneObject node, string picture) => node.Add(new SpriteRenderer { Sprite = Art.At("Creatures/" + picture) });
}
