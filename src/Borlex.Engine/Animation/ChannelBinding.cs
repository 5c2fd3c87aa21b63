/*
 * Resolves a channel's target to a scene object and turns pose values into changes to it. Find
 * walks the target's path, and the constructor reads the rest values once, so a binding has to be
 * made while the object is in its rest pose. Write works from those stored values and not from its
 * last result, so repeated writes do not build up, and a channel's neutral value brings the rest
 * back.
 */
namespace Borlex.Engine;

/// <summary>Ties a channel to a scene object, and remembers how that was at rest.</summary>
internal sealed class ChannelBinding
{
    private readonly SceneObject _node;
    private readonly Channel _channel;
    private readonly List<Sprite> _frames;
    private readonly CanvasGroup? _group;
    private readonly (IColored Drawn, float AtRest)[] _colored = [];
    private readonly float _rest;
    private readonly Sprite? _restSprite;

    private ChannelBinding(SceneObject node, Channel channel, List<Sprite> frames)
    {
        (_node, _channel, _frames) = (node, channel, frames);
        _group = channel.Property == AnimatedProperty.Alpha ? node.GetComponent<CanvasGroup>() : null;
        if (channel.IsColor && _group == null)
        {
            // Inactive objects are included, so a picture that is hidden now is still coloured
            // once it is shown. The list is taken once, so pictures added later are not reached.
            var colored = node.GetComponentsInChildren<IColored>(includeInactive: true);
            _colored = [.. colored.Select(drawn => (drawn, channel.ReadFrom(drawn.Color)))];
        }

        _restSprite = channel.Property == AnimatedProperty.Frame ? Sprite : null;
        _rest = channel.Property switch
        {
            AnimatedProperty.X => Position.X,
            AnimatedProperty.Y => Position.Y,
            AnimatedProperty.Rotation => node.LocalRotation,
            AnimatedProperty.ScaleX => node.LocalScale.X,
            AnimatedProperty.ScaleY => node.LocalScale.Y,
            AnimatedProperty.Shown => node.ActiveSelf ? 1f : 0f,
            _ => _group?.Alpha ?? 1f,
        };
    }

    private Vector2 Position
    {
        get => (_node as UiRect)?.AnchoredPosition ?? _node.LocalPosition;
        set
        {
            if (_node is UiRect rect)
                rect.AnchoredPosition = value;
            else
                _node.LocalPosition = value;
        }
    }

    private Sprite? Sprite
    {
        get => _node.GetComponent<SpriteRenderer>()?.Sprite ?? _node.GetComponent<Image>()?.Sprite;
        set
        {
            _node.GetComponent<SpriteRenderer>()?.Sprite = value;
            _node.GetComponent<Image>()?.Sprite = value;
        }
    }

    /// <summary>Null when there is no such target. Each name of a path is looked for at any depth below the one before.</summary>
    public static ChannelBinding? Find(SceneObject root, Channel channel, List<Sprite> frames)
    {
        // An empty target gives no names, so the root itself is the node. A name that is not found
        // gives null, which Descendant passes on through the remaining names.
        var node = channel.Target.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate<string, SceneObject?>(root, Descendant);
        return node == null ? null : new ChannelBinding(node, channel, frames);
    }

    public void Write(float value)
    {
        switch (_channel.Property)
        {
            // The other axis is read afresh, so the X and Y bindings of one object do not undo
            // each other.
            case AnimatedProperty.X: Position = Position with { X = _rest + value }; break;
            case AnimatedProperty.Y: Position = Position with { Y = _rest + value }; break;
            case AnimatedProperty.Rotation: _node.LocalRotation = _rest + value; break;
            case AnimatedProperty.ScaleX: _node.LocalScale = _node.LocalScale with { X = _rest * value }; break;
            case AnimatedProperty.ScaleY: _node.LocalScale = _node.LocalScale with { Y = _rest * value }; break;
            case AnimatedProperty.Shown: _node.SetActive((value == Channel.UNSET ? _rest : value) > 0f); break;
            case AnimatedProperty.Frame: Sprite = value == Channel.UNSET ? _restSprite : _frames[(int)value]; break;
            default: WriteColor(value); break;
        }
    }

    private static SceneObject? Descendant(SceneObject? node, string name)
    {
        // Direct children win over deeper ones of the same name; after them, each child's whole
        // subtree is searched before the next child's.
        var children = node?.Children.Where(child => !child.IsDestroyPending) ?? [];
        return children.FirstOrDefault(child => child.Name == name)
            ?? children.Select(child => Descendant(child, name)).FirstOrDefault(found => found != null);
    }

    private void WriteColor(float factor)
    {
        _group?.Alpha = _rest * factor;
        // Only this channel's component is replaced in the present colour: a rest of 0.8 and a
        // factor of 0.5 write 0.4.
        foreach (var (drawn, rest) in _colored)
            drawn.Color = _channel.WriteTo(drawn.Color, rest * factor);
    }
}
