/*
 * Reports that no content folder was found, naming where the search began.
 */
namespace Desktop;

public sealed class MissingContentException() : Exception($"Could not find the folder \"content\" in {AppContext.BaseDirectory}.");
