namespace Platform.Timing;

/// <param name="Length">In seconds.</param>
/// <param name="Pose">Arranges the animated objects as they stand so many seconds into the clip.</param>
public sealed record AnimatorClip(string Name, float Length, Action<float> Pose, bool Loops = false) : IPartOfTemplate;
