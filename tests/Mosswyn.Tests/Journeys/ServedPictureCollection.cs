namespace Mosswyn.Tests;

/// <summary>What decoding allocates is counted for the whole process, so these tests run alone.</summary>
[CollectionDefinition(nameof(ServedPictureCollection), DisableParallelization = true)]
public sealed class ServedPictureCollection;
