using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>A character's bones, parents first. None is turned or scaled at rest.</summary>
public sealed class Rig
{
    public const string TipSuffix = "-tip";

    private static readonly string[] OnTheHead = ["ear", "hat", "feeler", "hair", "trunk"];

    private readonly List<Bone> bones = [new("root", null, default)];
    private readonly Character character;

    public Rig(Character character)
    {
        this.character = character;
        foreach (var piece in character.Pieces)
        {
            Ensure(piece.Bone);
            if (piece.Bends && IndexOf(piece.Bone + TipSuffix) < 0)
                bones.Add(new Bone(piece.Bone + TipSuffix, this[piece.Bone], piece.Joint));
        }
    }

    public IReadOnlyList<Bone> Bones => bones;

    public Bone this[string name] => bones[IndexOf(name)];

    public int IndexOf(string name) => bones.FindIndex(bone => bone.Name == name);

    private Bone Ensure(string name)
    {
        if (IndexOf(name) >= 0)
            return this[name];
        // Several parts may ride on one bone; the one that gives a joint places it.
        var piece = character.Pieces.Where(piece => piece.Bone == name).OrderBy(piece => piece.Pivot is null).FirstOrDefault()
            ?? throw character.Origin.Error($"nothing is drawn on the bone \"{name}\"");
        var onHead = OnTheHead.Contains(Bone.RoleOf(name)) && character.Pieces.Any(other => other.Bone == "head");
        var parent = Ensure(piece.Parent ?? (name == "body" ? "root" : onHead ? "head" : "body"));
        bones.Add(new Bone(name, parent, piece.Joint));
        return bones[^1];
    }

    /// <param name="At">In the character's own grid, not its parent's.</param>
    public sealed record Bone(string Name, Bone? Parent, SKPoint At)
    {
        public static string RoleOf(string name) => string.Concat(name.TakeWhile(char.IsLetter));
    }
}
