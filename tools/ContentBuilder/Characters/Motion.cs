using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>
/// A movement written for roles (legs, wings, a tail), which any character can take up with the bones it has: turns,
/// shifts and stretches of those bones, fades of what hangs on them, and named moments such as a step.
/// </summary>
public sealed class Motion
{
    // A bending piece turns a little at its joint and curls for the rest.
    private const float JointShare = 0.4f;
    private const float TipShare = 0.8f;

    private static readonly Dictionary<string, (string Property, float Unit)> Properties = new()
    {
        ["x"] = ("X", Sheet.UnitsPerStep),
        ["y"] = ("Y", Sheet.UnitsPerStep),
        ["turn"] = ("Rotation", 1),
        ["width"] = ("ScaleX", 0.01f),
        ["height"] = ("ScaleY", 0.01f),
        [Fade] = (Fade, 0.01f),
    };

    private const string Fade = "fade", MomentWord = "moment";

    private readonly float seconds, still;
    private readonly List<Row> rows;
    private readonly List<(string Name, float Time)> moments = [];

    private Motion(List<SourceLine> lines)
    {
        var heading = new Words(lines[0].Text, lines[0]);
        heading.Take("motion");
        (Name, seconds) = (heading.Word(), heading.Number());
        // "still n": after its rows have played, the motion holds where they end for n seconds more before it repeats.
        still = heading.Take("still") ? heading.Number() : 0;
        heading.End();
        if (seconds <= 0 || still < 0) throw lines[0].Error("needs seconds above 0 and a stillness of 0 or more");
        rows = [.. lines.Skip(1).Where(line => !IsMoment(line)).Select(ReadRow)];
        foreach (var line in lines.Skip(1).Where(IsMoment))
            moments.AddRange(ReadMoments(line));
        moments.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    public string Name { get; }

    public static Dictionary<string, Motion> ReadAll(IEnumerable<SourceLine> lines) => CharacterReader
        .Blocks(lines, line => line.Words[0] == "motion").Select(block => new Motion(block)).ToDictionary(motion => motion.Name);

    /// <summary>The animation in the skeleton file's form, for a rig whose slots on a bone the function gives.</summary>
    public object For(Rig rig, Func<string, IEnumerable<int>> slotsOn) => new
    {
        Name,
        Duration = seconds + still,
        Timelines = rows.Where(row => row.Property != Fade).SelectMany(row => Timelines(row, rig)),
        SlotTimelines = rows.Where(row => row.Property == Fade).SelectMany(row => SlotTimelines(row, rig, slotsOn)),
        Events = moments.Select(moment => new { moment.Name, moment.Time }),
    };

    private static bool IsMoment(SourceLine line) => line.Words[0] == MomentWord;

    /// <summary>"moment name seconds...": the moment comes at each of the times, in seconds from the start.</summary>
    private IEnumerable<(string, float)> ReadMoments(SourceLine line)
    {
        var words = new Words(line.Text, line);
        words.Take(MomentWord);
        var name = words.Word();
        var times = words.Numbers();
        words.End();
        if (times.Count == 0 || times.Any(time => time < 0 || time > seconds))
            throw line.Error($"needs times from 0 to {seconds} seconds");
        return times.Select(time => (name, time));
    }

    private static Row ReadRow(SourceLine line)
    {
        var words = new Words(line.Text, line);
        var roles = words.Word().Split('/');
        if (!Properties.TryGetValue(words.Word(), out var target))
            throw line.Error($"expected one of {string.Join(", ", Properties.Keys)}");
        var row = new Row(roles, target.Property, words.Take("alternate"), words.Take("outward"), words.Take("steady"),
            [.. words.Numbers().Select(value => value * target.Unit)]);
        words.End();
        return row.Values.Length >= 2 ? row : throw line.Error("needs two values or more");
    }

    private IEnumerable<object> Timelines(Row row, Rig rig)
    {
        foreach (var role in row.Roles)
        {
            var bones = rig.Bones.Where(bone => Rig.Bone.RoleOf(bone.Name) == role && !bone.Name.EndsWith(Rig.TipSuffix));
            foreach (var (index, bone) in bones.Index())
            {
                var flipped = (row.Alternate && index % 2 == 1) ^ (row.Outward && bone.At.X < bone.Parent!.At.X);
                var sign = flipped ? -1 : 1;
                var tip = row.Property == "Rotation" ? rig.IndexOf(bone.Name + Rig.TipSuffix) : -1;
                yield return Timeline(row, rig.IndexOf(bone.Name), tip < 0 ? sign : sign * JointShare);
                if (tip >= 0)
                    yield return Timeline(row, tip, sign * TipShare);
            }
        }
    }

    /// <summary>Every slot on a bone of the roles, the tips of bending pieces too, fades through the values' alphas.</summary>
    private IEnumerable<object> SlotTimelines(Row row, Rig rig, Func<string, IEnumerable<int>> slotsOn) =>
        rig.Bones.Where(bone => row.Roles.Contains(Rig.Bone.RoleOf(bone.Name))).SelectMany(bone => slotsOn(bone.Name))
            .Select(slot => new
            {
                Slot = slot,
                Times = KeyTimes(row),
                Colors = row.Values.Select(alpha => new { R = 1, G = 1, B = 1, A = Math.Clamp(alpha, 0, 1) }),
            });

    private float[] KeyTimes(Row row) => [.. row.Values.Select((_, index) => seconds * index / (row.Values.Length - 1))];

    private object Timeline(Row row, int bone, float factor) => new
    {
        Bone = bone,
        row.Property,
        Eased = !row.Steady,
        Times = KeyTimes(row),
        Values = row.Values.Select(value => value * factor),
    };

    private sealed record Row(string[] Roles, string Property, bool Alternate, bool Outward, bool Steady, float[] Values);
}
