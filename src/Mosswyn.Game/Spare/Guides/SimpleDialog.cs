/*
 * GoToMessage is the one way through the conversation: it sets _current, switches the window,
 * button and panel on or off, and then shows the message or ends. The first frame enters at
 * message 0, and later steps come from the button, a tap or a delay that has run out. With
 * pauseGame the clock is stopped for the whole conversation and set to 1 at its end.
 */
namespace Mosswyn.Game.Spare;

/// <summary>A scripted conversation, one message at a time.</summary>
public sealed class SimpleDialog : Component
{
    Tween? _entrance;
    int _current;
    /// <summary>
    /// Game time at which the current message gives way to the next; it counts only for a delay
    /// above -1.
    /// </summary>
    float _dueAt;

    /// <summary>A delay of -1 waits for the player.</summary>
    public sealed record Message(
        string text, float delay = -1, int characterId = -1, bool inverted = false, Action? startAction = null);

    public required Node messageWindow { get; init; }
    public required Text messageText { get; init; }
    public required IReadOnlyList<Message> messages { get; init; }
    public Image? characterImage { get; init; }
    public IReadOnlyList<Sprite> characters { get; init; } = [];
    public Node? backgroundPanel { get; init; }

    /// <summary>Without one, a tap anywhere goes on.</summary>
    public Button? nextButton { get; init; }

    /// <summary>Brings the window in.</summary>
    public Func<Node, Tween>? defaultAnimation { get; init; }

    public Func<Node, Tween>? invertedAnimation { get; init; }

    /// <summary>Characters to a line; 0 leaves the wrapping to the text.</summary>
    public int lineLengthLimit { get; init; }

    public bool pauseGame { get; init; }

    bool HasEnded => _current >= messages.Count;

    public void ShowNextMessage() => GoToMessage(_current + 1);

    public void SkipDialog() => GoToMessage(messages.Count);

    /// <summary>
    /// An id at or past the message count ends the dialog, which is how SkipDialog works; a
    /// negative id is not allowed.
    /// </summary>
    public void GoToMessage(int id)
    {
        // Completes the last entrance first, so that a quick step does not start a new animation
        // from a half-moved window.
        _entrance?.Finish();
        _current = id;
        messageWindow.Active = !HasEnded;
        nextButton?.Node.Active = !HasEnded;
        backgroundPanel?.Active = !HasEnded;
        if (HasEnded)
            Clock.Scale = 1;
        else
            Show(messages[id]);
    }

    protected override void OnFirstFrame()
    {
        nextButton?.Clicked += ShowNextMessage;
        GoToMessage(0);
    }

    protected override void OnFrame()
    {
        if (HasEnded)
            return;
        // A stopped clock never reaches _dueAt, so timed steps are left to unpaused dialogs.
        if ((nextButton is null && Input.WentUp && Input.PressReaches(Node)) || (!pauseGame && messages[_current].delay > -1 && Clock.Time >= _dueAt))
            ShowNextMessage();
    }

    void Show(Message message)
    {
        if (pauseGame)
            Clock.Scale = 0;
        // An id outside the list, such as the default -1, leaves the picture as it was.
        if (message.characterId >= 0 && message.characterId < characters.Count)
            characterImage?.Sprite = characters[message.characterId];
        messageText.Value = BreakLines(message.text);
        _dueAt = Clock.Time + message.delay;
        _entrance = (message.inverted ? invertedAnimation : defaultAnimation)?.Invoke(messageWindow);
        message.startAction?.Invoke();
        if (!pauseGame)
            return;
        // Game time stands still, so the window would never arrive.
        _entrance?.Finish();
        // With the clock stopped OnFrame cannot time this, so a zero delay moves on at once, after
        // the start action has run.
        if (message.delay == 0)
            ShowNextMessage();
    }

    string BreakLines(string text)
    {
        text = text.Replace("<br>", "\n", StringComparison.Ordinal);
        var stride = lineLengthLimit + 1;
        // Each inserted break lengthens the text, so the length is read again on every pass. With
        // a limit of 10 the stride is 11: a text of 25 gets breaks at 10 and 21, giving lines of
        // 10, 10 and 5. A limit of 0 makes the stride 1 and skips the loop.
        for (var line = 1; stride > 1 && line <= text.Length / stride; line++)
            text = text.Insert(stride * line - 1, "\n");
        return text;
    }
}
