namespace Mosswyn.Game;

/// <summary>What showing a dialog does to the one that is already up.</summary>
public enum DialogShow
{
    DONT_SHOW_IF_OTHERS_SHOWING,

    /// <summary>The current one closes, and comes back afterwards.</summary>
    REPLACE_CURRENT,

    /// <summary>The current one vanishes at once, and comes back afterwards.</summary>
    STACK,

    /// <summary>The current one stays visible, and the new one is not put on the stack.</summary>
    SHOW_PREVIOUS,

    /// <summary>The current one stays visible beneath.</summary>
    OVER_CURRENT,
}
