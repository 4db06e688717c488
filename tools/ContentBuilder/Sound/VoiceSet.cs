using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Sound;

/// <summary>The spoken clips, copied as they are. A line whose clip is missing or says other words is refused.</summary>
public sealed class VoiceSet : IContentSet
{
    private const string Folder = "content/voices";

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var spoken = workspace.Lines($"{Folder}/spoken.tsv").Select(line => line.Text).ToHashSet();
        foreach (var line in workspace.Lines($"{Folder}/lines.tsv"))
        {
            var clip = $"{line.Words[0]}.ogg";
            var file = $"{Folder}/{clip}";
            if (!spoken.Contains(line.Text) || !File.Exists(workspace.FullPath(file)))
                throw line.Error($"this line has not been spoken yet: run {Folder}/speak.sh");
            yield return new Job(line, workspace.Hash(file), $"resources/voices/{clip}", () => workspace.Bytes(file));
        }
    }
}
