namespace Borlex.Content;

internal static class TutorTemplates
{
    private const string HAND = "Hand";
    private const float SWIPE = 160f;

    // The steering window's room for the vehicle and its health bar, and the gap between the hand and the text.
    private const float VEHICLE_ROOM = 300f;
    private const float VEHICLE_ROOM_LOWERED = 250f;
    private const float HAND_CLEARANCE = 20f;

    // Half the hole's margin, less the frame's own width outside the target.
    private const float FRAME_INSET = 14f;

    // Between the pieces of an overlay's column.
    private const float OVERLAY_SPACING = 40f;

    [Template(UniversalTutorScreen.SCREEN_PATH)]
    private static UniversalTutorScreen Overlay()
    {
        var root = Kit.Root("Tutorial").Fill();
        var hole = root.Box().Named("Hole");
        var shade = root.Layer("Shade");
        // The hole's margin fades into the shade, so that what stands beside the target stays shaded like the rest of it.
        shade.Add(new ShapeMask { Sprite = Art.Shape("Feather"), Shape = hole, Inverted = true });
        shade.Wash(Palette.Shade).TapTarget = true;
        // The frame keeps to the lifted target, inside the hole's margin, so that it covers nothing that stands beside it.
        var frame = hole.Highlight().Fill(FRAME_INSET);
        var box = root.Backing(Surface.Bubble).Named("Text");
        return root.Add(new UniversalTutorScreen
        {
            _screenCanvas = root.Add(new Canvas { OverrideTaps = true }),
            _shadeGroup = shade.AddComponent<CanvasGroup>(),
            _reverseMask = hole,
            _frame = frame.UiRect,
            _backgroundButton = shade.AddComponent<Button>(),
            _textContainer = box,
            _text = box.Paragraph().Fill(32f),
            _tutorArrow = Arrow(root.Box(0f, 0f).Named("Arrow")),
        });
    }

    [Template("Windows/TutorHowToMoveWindow")]
    private static TutorHowToMoveWindow HowToMove()
    {
        const float STICK = 300f, KNOB = 120f, REACH = 80f, HAND_SIZE = 170f;
        var handAt = new Vector2(34f, -70f);
        var frame = Kit.Overlay("tutor_how_to_move_title");

        // The press that closes the window is the one that starts to steer, so it has to reach the joystick.
        frame.Shade.Tint(Palette.Shade.WithAlpha(0.55f)).TapTarget = false;

        // The vehicle stands in the middle of the screen, between the title and the rest, which lowers the column to match.
        frame.Body.At(Anchor.Center, 0f, -VEHICLE_ROOM_LOWERED);
        frame.Body.Box(0f, VEHICLE_ROOM);
        var ways = frame.Body.Row(70f);
        var stick = ways.Picture(Art.At("UI/Tutor/Ring")).Sized(STICK).UiRect;
        var knob = stick.Picture(Art.At("UI/Tutor/Knob")).Sized(KNOB).On(Anchor.Center).Named("Knob").UiRect;
        knob.Icon(Art.At("UI/Tutor/Hand"), HAND_SIZE).On(Anchor.Center, handAt.X, handAt.Y).Named(HAND);
        stick.Animate(AnimationClip.Loop("steer", 2.4f).MoveX("Knob", 0f, REACH, 0f, -REACH, 0f).MoveY("Knob", REACH, 0f, -REACH, 0f, REACH));
        ways.Caption(Kit.TITLE, "tutor_or");
        var keys = ways.Column(8f).WithWidth(360f);
        Key(keys.Row(), "tutor_key_up");
        var lower = keys.Row(8f);
        foreach (var key in (string[])["tutor_key_left", "tutor_key_down", "tutor_key_right"])
            Key(lower, key);

        // With the knob at its lowest the hand's cuff hangs below the ring; the text keeps clear of it.
        var handBelowRing = REACH - handAt.Y + HAND_SIZE / 2f - STICK / 2f;
        frame.Body.Box(0f, handBelowRing + HAND_CLEARANCE - OVERLAY_SPACING * 2f);
        return frame.Host(new TutorHowToMoveWindow { _text = frame.Body.Block(Surface.Panel).Caption(Kit.HEADING).Wide().WithHeight(130f) });

        static void Key(UiRect row, string key) => row.Backing(Surface.Card).Sized(112f).Label(Kit.TITLE, key).Fill(0f, 0f, 0f, 12f);
    }

    [Template("Tutor/Hand")]
    private static TutorHandAnim Hand()
    {
        var root = Kit.Root(nameof(TutorHandAnim));
        var graphic = root.Box();
        graphic.Icon(Art.At("UI/Tutor/Hand"), 170f).On(Anchor.Center, 34f, -70f).Named(HAND);
        graphic.Animate(
            AnimationClip.Once(TutorHandAnim.ANIM_IN.Name, 0.25f).PopIn(HAND),
            AnimationClip.Loop(TutorHandAnim.ANIM_CLICK.Name, 0.8f).Pulse(HAND, -0.15f),
            AnimationClip.Loop(TutorHandAnim.ANIM_MOVE_UP.Name, 1f).MoveY(HAND, 0f, SWIPE),
            AnimationClip.Loop(TutorHandAnim.ANIM_MOVE_DOWN.Name, 1f).MoveY(HAND, 0f, -SWIPE),
            AnimationClip.Loop(TutorHandAnim.ANIM_MOVE_LEFT.Name, 1f).MoveX(HAND, 0f, -SWIPE),
            AnimationClip.Loop(TutorHandAnim.ANIM_MOVE_RIGHT.Name, 1f).MoveX(HAND, 0f, SWIPE));
        return root.Add(new TutorHandAnim { _handGraphic = graphic });
    }

    private static TutorArrow Arrow(UiRect root)
    {
        const string PICTURE = "Picture";
        var graphic = root.Box();
        // The overlay moves and scales the graphic to fit the room around the target; the tip stays on its origin.
        graphic.Icon(Art.At("UI/Tutor/Arrow"), TutorArrow.SIZE).On(Anchor.Center, 0f, -TutorArrow.TIP).Named(PICTURE);
        graphic.Animate(
            AnimationClip.Once(TutorArrow.ANIM_OPEN.Name, 0.25f).PopIn(PICTURE),
            AnimationClip.Loop(TutorArrow.ANIM_IDLE.Name, 0.8f).Bob(PICTURE, TutorArrow.NUDGE),
            AnimationClip.Once(TutorArrow.ANIM_CLOSE.Name, 0.2f).PopOut(PICTURE));
        return root.Add(new TutorArrow { _arrowGraphic = graphic, _arrowCanvas = root.AddComponent<Canvas>() });
    }
}
