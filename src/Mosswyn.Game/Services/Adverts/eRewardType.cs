namespace Mosswyn.Game;

/// <summary>What a rewarded advert is watched for.</summary>
public enum eRewardType
{
    RewardedAd,
    FortuneWheel,
}
