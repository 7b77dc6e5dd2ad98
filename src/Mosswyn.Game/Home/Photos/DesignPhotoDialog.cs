namespace Mosswyn.Game;

/// <summary>Holds the styling popup over the home screen and under its dialogs. It is made for one photo.</summary>
public sealed class DesignPhotoDialog(DesignMyPhotoPopup popup) : Component
{
    const int Order = 400;

    public DesignMyPhotoPopup Popup => popup;

    /// <summary>The popup stays hidden until it has its picture.</summary>
    public static Node Build(bool portrait, HomeController home) => Kit.Screen(nameof(DesignPhotoDialog), portrait, Order)
        .Holding(DesignMyPhotoPopup.Build(portrait, home).Take(out DesignMyPhotoPopup popup).Inactive())
        .With(new DesignPhotoDialog(popup));
}
