namespace MivelPaint.ContentBuilder.Building;

/// <summary>One kind of content, such as colouring pages or sounds.</summary>
public interface IContentSet
{
    /// <summary>Lists the set's jobs. This runs on every build, so all slow work belongs inside the jobs.</summary>
    IEnumerable<Job> Plan(Workspace workspace);
}
