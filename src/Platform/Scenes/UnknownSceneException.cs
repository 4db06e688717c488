/*
 * Reports a scene name that the build lacks, in the message only.
 */
namespace Platform.Scenes;

public sealed class UnknownSceneException(string scene) : Exception($"The build has no scene \"{scene}\".");
