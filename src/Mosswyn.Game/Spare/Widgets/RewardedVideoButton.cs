namespace Mosswyn.Game.Spare;

/// <summary>Says when no advert can be had. It shows none itself.</summary>
public sealed class RewardedVideoButton : Component
{
    public void OnClick()
    {
        if (GeneralContext.GameManagers.InternetManager.NetworkAvailable != eNetworkState.Connected)
            Toast.instance.ShowMessage(Texts.Get("Common/no-advert"));
        Sound.instance.PlayButton();
    }
}
