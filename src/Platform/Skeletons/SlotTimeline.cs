namespace Platform.Skeletons;

/// <summary>
/// The keys of one slot: colours that it blends between, attachments that it switches to at each key (null shows
/// nothing), or both. A slot that a playing movement keys starts from its setup every frame.
/// </summary>
public sealed record SlotTimeline(int Slot, float[] Times, Color[]? Colors = null, string?[]? Attachments = null)
{
    public void Apply(Skeleton skeleton, float time)
    {
        var next = Timeline.NextKey(Times, time);
        if (Colors is { Length: > 0 } colors)
        {
            var color = next == 0 || next == Times.Length ? colors[Math.Max(0, next - 1)]
                : Color.Lerp(colors[next - 1], colors[next], (time - Times[next - 1]) / (Times[next] - Times[next - 1]));
            skeleton.SetColor(Slot, skeleton.Data.Slots[Slot].SetupColor * color);
        }
        if (Attachments is { Length: > 0 } names && next > 0)
            skeleton.SetAttachment(Slot, names[next - 1]);
    }
}
