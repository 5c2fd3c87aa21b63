namespace Borlex.Gameplay;

/// <summary>One bolt, a unit long along its x axis. It grows from one unit to another and then draws into the second.</summary>
public sealed class LightningView : Component
{
    [Authored] internal SceneObject _startView = null!;
    [Authored] internal SceneObject _endView = null!;

    private readonly Promise _result = new();
    private readonly Promise _hideResult = new();
    private End _from;
    private End _to;
    private float _duration;
    private float _curDur;
    private bool _isShowing;
    private bool _isHiding;

    /// <summary>Resolves when the bolt has grown.</summary>
    public Promise Show(UnitView fromUnit, UnitView toUnit, float duration)
    {
        (_from, _to) = (new End(fromUnit), new End(toUnit));
        (_duration, _curDur, _isShowing) = (duration, 0, true);

        // Out from under the bolt, which would stretch them.
        _startView.SetParent(fromUnit.Playfield.SceneObject);
        _endView.SetParent(fromUnit.Playfield.SceneObject);
        Stretch(0);
        return _result;
    }

    /// <summary>Resolves when the bolt has shrunk.</summary>
    public Promise Hide()
    {
        (_from, _to) = (_to, _from);
        (_curDur, _isShowing, _isHiding) = (0, false, true);
        return _hideResult;
    }

    public void Dispose() => SceneObject.Destroy();

    protected override void OnUpdate()
    {
        if (!_isShowing && !_isHiding)
            return;

        _from.Follow();
        _to.Follow();
        if (_curDur >= _duration)
        {
            var phase = _isShowing ? _result : _hideResult;
            _isShowing = _isHiding = false;
            phase.Resolve();
            return;
        }

        _curDur = MathF.Min(_duration, _curDur + Time.Delta);
        Stretch(_isShowing ? _curDur / _duration : 1 - _curDur / _duration);
    }

    protected override void OnDestroy()
    {
        _startView.OrNull()?.Destroy();
        _endView.OrNull()?.Destroy();
    }

    private void Stretch(float progress)
    {
        var span = _to.Point - _from.Point;
        _startView.Position = SceneObject.Position = _from.Point;
        _endView.Position = _from.Point + span * progress;
        SceneObject.Right = span;
        SceneObject.LocalScale = SceneObject.LocalScale with { X = progress * span.Length() };
    }

    /// <summary>Follows a unit for as long as this life of it lasts.</summary>
    private struct End(UnitView unit)
    {
        private readonly Promise _life = unit.DiePromise;

        public Vector2 Point { get; private set; } = unit.SceneObject.Position;

        public void Follow()
        {
            if (_life.IsPending)
                Point = unit.SceneObject.Position;
        }
    }
}
