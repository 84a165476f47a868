namespace Kelvo.Game;

/// <summary>The base of games of chance that hand out weighted rewards.</summary>
public abstract class MiniGame : Component
{
    /// <summary>Decides when a round may start; without one, any may.</summary>
    public MiniGame_Controller? _Controller { get; set; }

    /// <summary>The parent of the rewards.</summary>
    public required Node _Rewards { get; init; }

    /// <summary>The rewards in play.</summary>
    protected List<MiniGame_Reward> mRewards { get; private set; } = [];

    public void SetupGame() => ApplyLayout();

    public virtual bool CanPlayAnotherRound() => true;

    public abstract void StartRound();

    public void TryPlayingRound()
    {
        if (_Controller is null)
            StartRound();
        else
            _Controller.ValidateRound();
    }

    /// <summary>Draws a reward by weight and takes it out of play. Choices that hold no reward draw none.</summary>
    public MiniGame_Reward? GetRandomReward()
    {
        var left = Random.Between(0, mRewards.Sum(reward => reward.Probability) + Math.Max(0, NumChoices() - mRewards.Count));
        var drawn = mRewards.Find(reward => (left -= reward.Probability) <= 0 && reward.Probability > 0);
        if (drawn is not null)
            mRewards.Remove(drawn);
        return drawn;
    }

    /// <summary>Weighs the reward on the node of a name anew; without weight it is out of play.</summary>
    public void SetRewardPriority(string name, float weight)
    {
        var known = mRewards.Concat(_Rewards.AllBelow<MiniGame_Reward>());
        if (known.FirstOrDefault(each => each.Node.Name == name) is not { } reward)
            return;

        reward.Probability = weight;
        if (weight <= 0)
            mRewards.Remove(reward);
        else if (!mRewards.Contains(reward))
            mRewards.Add(reward);
    }

    protected virtual int NumChoices() => 0;

    /// <summary>Whether a reward may take part at all.</summary>
    protected virtual bool FilterRewards(MiniGame_Reward reward) => true;

    protected virtual void ApplyLayout()
    {
        mRewards = [.. _Rewards.AllBelow<MiniGame_Reward>().Where(FilterRewards)];
        mRewards.ForEach(reward => reward.Hide());
        mRewards.RemoveAll(reward => reward.Probability <= 0);
    }
}
