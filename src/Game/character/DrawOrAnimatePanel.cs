namespace colvarra;

/// <summary>
/// Asks, for a character that the child has finished, whether to paint it again or to watch it: a brush and a play
/// button, big enough to need no words, and a way to close.
/// </summary>
public sealed class DrawOrAnimatePanel : Component
{
    const float ChoiceSize = 220;

    CharacterSelection? asking;

    SceneObject dialog = null!;

    /// <summary>The paint button swells as the panel opens, and the watch button steps aside for it.</summary>
    public ButtonJiggleEffect Jiggle { get; private set; } = null!;

    /// <summary>The panel, hidden, for a selection list, whose tiles are handed it.</summary>
    public static SceneObject Build()
    {
        var panel = new DrawOrAnimatePanel();
        var watch = RoundButton("Watch", Glyph.Play, Palette.Grape, panel.Watch, ChoiceSize);
        panel.Jiggle = new ButtonJiggleEffect { btnPos = ButtonPlace.left, Right = watch };
        panel.dialog = Dialog("Draw Or Animate", new Vector2(800, 400),
                Row(Metrics.Gap * 3,
                    RoundButton("Paint Again", "paintbrush", Palette.Sun, panel.Paint, ChoiceSize).With(panel.Jiggle),
                    watch).Inset(Metrics.Margin),
                CloseButton(panel.Close).Pinned(Anchor.TopRight, Metrics.Gap * 1.5f, Metrics.Gap * 1.5f))
            .Inactive();
        return Area("Paint Or Watch", panel.dialog).With(panel);
    }

    /// <summary>Whether the character was painted to the end once.</summary>
    public static bool IsFinished(CastMember member, Preferences preferences) => preferences.GetString(ColvarraManager.DrawCompleteKey + member.Name) == "true";

    public void OpenDrawOrAnimateCanvas(CharacterSelection tile)
    {
        asking = tile;
        SoundManager.Instance.PlayPopupOpenSound();
        dialog.Active = true;
        Jiggle.tweenShake();
    }

    void Paint() => Choose(tile => tile.OpenScene(CharacterSelection.PaintScene));

    /// <summary>Straight to the walk, in the colours the child left.</summary>
    void Watch() => Choose(tile => tile.OpenScene(ColvarraManager.AnimationScene));

    void Choose(Action<CharacterSelection> open)
    {
        if (asking is not { } tile) return;
        asking = null;
        open(tile);
    }

    void Close()
    {
        asking = null;
        SoundManager.Instance.PlayPopupCloseSound();
        dialog.Active = false;
    }
}
