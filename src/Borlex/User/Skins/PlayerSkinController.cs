namespace Borlex.User;

/// <summary>Puts looks on the bones of a character model and keeps its animation running meanwhile.</summary>
public sealed class PlayerSkinController : Component
{
    [Authored] internal Animator? _animator;

    /// <summary>For each slot that it dresses, the name or path of the bone; dressing follows this order.</summary>
    [Authored] internal OrderedDictionary<ItemType, string> _slots = [];

    /// <summary>The weapon's look also replaces the animator's controller.</summary>
    [Authored] internal bool _replaceAnimationController = true;

    /// <summary>Follows the player's skins, weapon and run abilities by itself.</summary>
    [Authored] internal bool _autoReload = true;

    private UserPlayerSkins? _followedSkins;
    private UnitAbilities? _followedAbilities;

    public static SceneObject? GetSkinItemTemplate(PlayerSkinItem skin) => Assets.Load<SceneObject>(skin.GetTemplatePath());

    public void ReloadSkin()
    {
        if (Game.User?.PlayerSkins is { } skins)
            SetSkin(_slots.Keys.ToDictionary(slot => slot, skins.GetEquipped));
    }

    public void SetSkin(IReadOnlyDictionary<ItemType, PlayerSkinItem> skins)
    {
        var state = _animator?.CurrentState ?? default;
        foreach (var (slot, boneName) in _slots)
        {
            if (skins.TryGetValue(slot, out var skin) && FindBone(boneName) is { } bone)
                TrySetSkinView(bone, skin);
        }

        // The animator picks up the new bones and goes on where it was.
        _animator?.Rebind();
        if (_animator?.HasState(state.Hash) == true)
            _animator.Play(state.Hash, state.NormalizedTime);
    }

    /// <summary>A missing look falls back to the slot's default one; without that too, the bone stays empty.</summary>
    public void TrySetSkinView(SceneObject bone, PlayerSkinItem skin)
    {
        bone.RemoveAllChilds();
        if ((GetSkinItemTemplate(skin) ?? GetSkinItemTemplate(new PlayerSkinItem(skin.SlotType, item: null))) is { } template)
            template.Instantiate(bone).Name = template.Name;

        if (_replaceAnimationController && skin.GetAnimatorPath() is { } path && Assets.Load<AnimatorController>(path) is { } controller)
            _animator?.Controller = controller;
    }

    public void PlayAnim(string key) => _animator?.Play(key);

    protected override void OnCreate() => _animator ??= GetComponent<Animator>();

    protected override void OnEnable()
    {
        if (!_autoReload)
            return;

        Subscribe();
        ReloadSkin();
    }

    protected override void OnDisable() => Unsubscribe();

    private void Subscribe()
    {
        _followedSkins = Game.User?.PlayerSkins;
        _followedSkins?.Updated += ReloadSkin;

        // In a level the player is known only after the model has been created.
        Utils.NextFrame().Then(() =>
        {
            if (!IsActiveAndEnabled)
                return;

            _followedAbilities?.AbilitiesChanged -= ReloadSkin;
            _followedAbilities = Game.IsInGame ? Game.Instance.PlayfieldView?.Player?.Abilities : null;
            _followedAbilities?.AbilitiesChanged += ReloadSkin;
            ReloadSkin();
        });
    }

    private void Unsubscribe()
    {
        _followedSkins?.Updated -= ReloadSkin;
        _followedAbilities?.AbilitiesChanged -= ReloadSkin;
        (_followedSkins, _followedAbilities) = (null, null);
    }

    private SceneObject? FindBone(string nameOrPath) =>
        SceneObject.Find(nameOrPath) ?? SceneObject.SelfAndDescendants().Skip(1).FirstOrDefault(child => child.Name == nameOrPath);
}
