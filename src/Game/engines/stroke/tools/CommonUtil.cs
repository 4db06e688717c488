namespace Ostrelle.Frescalo.Utility;

/// <summary>Small helpers of the stroke screens.</summary>
public static class CommonUtil
{
    /// <summary>
    /// Plays a clip once through the sound manager, so that it follows the sound setting like every other effect. The
    /// sounds are not placed in space, so <paramref name="position"/> changes nothing that can be heard.
    /// </summary>
    public static void PlayOneShotClipAt(AudioClip? clip, Vector2 position, float volume)
    {
        _ = position;
        if (clip is null || volume == 0) return;
        SoundManager.Instance.SpawnClip(clip, volume);
    }
}
