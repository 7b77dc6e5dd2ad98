namespace Mosswyn.Game;

/// <summary>Makes the button on its node click audibly; each subclass adds one action.</summary>
public class MyButton : Component
{
    public Button? button { get; private set; }

    public virtual void OnButtonClick() => Sound.instance.PlayButton();

    protected override void OnFirstFrame()
    {
        button = Node.Get<Button>();
        button?.Clicked += OnButtonClick;
        button?.Interactable = true;
    }
}
