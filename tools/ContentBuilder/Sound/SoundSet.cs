/*
 * Plans one job for each score found in the text files of the two folders, with effects in one
 * channel and music in two. A job's fingerprint covers the code as well as the score's own text,
 * so that a change to either shows in it. Reading the notes, mixing and encoding wait until the
 * job's function is called.
 */
using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Sound;

/// <summary>The effects and tunes, played from their scores. content/sounds/README.md explains the notation.</summary>
public sealed class SoundSet : IContentSet
{
    private static readonly (string Folder, int Channels)[] Kinds = [("sounds", 1), ("music", 2)];

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var code = workspace.Code("Sound");
        return
            from kind in Kinds
            from file in workspace.Files($"content/{kind.Folder}", "*.txt")
            from lines in ScoreReader.Split(workspace.Lines(file))
            select new Job(
                lines[0],
                Fingerprint.Of([code, .. lines.Select(line => line.Text)]),
                $"resources/{kind.Folder}/{ScoreReader.NameOf(lines[0])}.wav",
                () => Wav.Encode(Mixer.Play(ScoreReader.Read(lines), kind.Channels)));
    }
}
