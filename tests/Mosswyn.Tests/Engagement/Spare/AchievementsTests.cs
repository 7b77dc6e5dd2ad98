/*
 * Tests the achievement store over restarts of a TestStage: how progress is capped and saved, and
 * that a reward is paid once. Each run loads the same definitions into a new store, so whatever it
 * knows of earlier runs comes from the saved preferences.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests.Engagement.Spare;

public sealed class AchievementsTests : IDisposable
{
    /// <summary>
    /// The second one leaves out its steps and reward; the tests expect one step for it.
    /// </summary>
    const string Definitions = """
        [
          { "id": "three", "type": "solve", "totalStep": 3, "reward_type": "coins", "reward_number": 50 },
          { "id": "first", "type": "share" }
        ]
        """;

    readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ProgressIsCappedAndSurvivesAKill()
    {
        var before = Loaded(new Paying());
        before.Check("solve", 2);
        Assert.False(before.GetAchievement("three")!.isUnlocked);
        // 2 and 5 make 7, which is cut to the total of 3.
        before.Check("solve", 5);
        // Nothing was saved by hand, so Check itself must have stored the progress.
        _stage.Restart();

        var after = Loaded(new Paying());
        // Brings the saved progress into the freshly loaded definitions.
        after.UpdateData();
        Assert.Equal([(3, 3, true), (0, 1, false)], after.achievements.Select(a => (a.currentStep, a.totalStep, a.isUnlocked)));
        // Pins the stored form to the letter, since saves already made have these keys.
        Assert.Equal(
            """{"id":"three","description":"","icon":"","isUnlocked":true,"type":"solve","currentStep":3,"totalStep":3,"""
            + "\"reward_type\":\"coins\",\"reward_number\":50,\"isRewardReceived\":false}",
            CPlayerPrefs.GetString("achievement_three"));
    }

    [Fact]
    public void ARewardIsReceivedOnce()
    {
        var before = Loaded(new Paying());
        before.ReceiveReward("three");
        before.ReceiveReward("three");
        _stage.Restart();
        var after = Loaded(new Paying());
        after.ReceiveReward("three");

        // The first store paid 50 for two calls, and the one after the restart paid nothing.
        Assert.Equal((50, 0), (before.Paid, after.Paid));
        Assert.Equal("first", Assert.Single(after.GetAchievementsToShow()).id);

        // Progress saved over definitions that were never brought up to date must not undo the reward.
        _stage.Restart();
        // UpdateData is left out on purpose, so this store counts from the bare definitions and
        // then saves over the old record.
        var later = Loaded(new Paying());
        later.Check("solve", 1);
        later.SaveAllAchievements();
        later.ReceiveReward("three");
        Assert.Equal(0, later.Paid);
    }

    [Fact]
    public void TheBaseClassMatchesNothing()
    {
        var plain = Loaded(new Achievements());
        plain.Check("solve", 1);
        Assert.Equal([0, 0], plain.achievements.Select(achievement => achievement.currentStep));
    }

    static T Loaded<T>(T store) where T : Achievements
    {
        store.Load(Definitions);
        return store;
    }

    /// <summary>
    /// Adds up what is paid and matches achievements by type, which the base class does not. The
    /// type given to Check must be a string.
    /// </summary>
    sealed class Paying : Achievements
    {
        public int Paid { get; private set; }

        protected override void Reward(Achievement achievement) => Paid += achievement.reward.number;

        protected override string? BuildType(object type, object? additionalParam) => (string)type;

        protected override IEnumerable<Achievement> GetMatchAchievement(string? type) => achievements.Where(a => a.type == type);
    }
}
