namespace Mosswyn.Game;

/// <summary>Holds the links' place among the managers; a scene component receives them.</summary>
public sealed class ProcessDeepLinkManager : BaseManager;
