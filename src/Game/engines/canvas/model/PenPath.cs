using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// A pen's way over a surface: strokes that it draws, and the hops between them, when it lifts off. Points lie in a
/// flat sheet in front of the surface, in the pen's parent's space: x across, y up, all at one depth.
/// </summary>
public sealed class PenPath
{
    const float Speed = 0.7f, HopSeconds = 0.3f, LiftHeight = 0.15f;

    readonly List<Segment> segments = [];

    /// <param name="rest">Where the pen waits before and after.</param>
    public PenPath(IEnumerable<IReadOnlyList<Vector2>> strokes, Vector2 rest, float depth)
    {
        Depth = depth;
        var at = rest;
        var time = 0f;
        foreach (var stroke in strokes)
        {
            Add(at, stroke[0], HopSeconds, drawing: false);
            for (var i = 1; i < stroke.Count; i++) Add(stroke[i - 1], stroke[i], Vector2.Distance(stroke[i - 1], stroke[i]) / Speed, drawing: true);
            at = stroke[^1];
        }
        Add(at, rest, HopSeconds * 2, drawing: false);
        Length = time;

        void Add(Vector2 from, Vector2 to, float seconds, bool drawing)
        {
            segments.Add(new Segment(from, to, time, MathF.Max(seconds, 0.01f), drawing));
            time += MathF.Max(seconds, 0.01f);
        }
    }

    public float Depth { get; }

    /// <summary>Seconds from leaving the rest to coming back to it.</summary>
    public float Length { get; }

    /// <summary>Where the pen is so many seconds in, and whether it is drawing there.</summary>
    public (Vector3 Place, bool Drawing) At(float seconds)
    {
        var segment = segments.FindLast(s => s.Start <= seconds) ?? segments[0];
        var t = Math.Clamp((seconds - segment.Start) / segment.Seconds, 0, 1);
        var flat = Vector2.Lerp(segment.From, segment.To, t);
        var lift = segment.Drawing ? 0 : MathF.Sin(t * MathF.PI) * LiftHeight;
        return (new Vector3(flat, Depth + lift), segment.Drawing && seconds < Length);
    }

    /// <summary>The clip that moves the pen along this path and tells the helper when it touches down and lifts off.</summary>
    public AnimatorClip Clip(string name, Node3 pen, AnimationEventHelper helper) => new(name, Length, seconds =>
    {
        var (place, drawing) = At(seconds);
        pen.Position = place;
        if (drawing != helper.IsDrawing)
        {
            if (drawing) helper.StartDrawing();
            else helper.EndDrawing();
        }
    });

    sealed record Segment(Vector2 From, Vector2 To, float Start, float Seconds, bool Drawing);
}
