namespace Veilmoore.Game;

/// <summary>What the chest and the list after it call the three reward groups.</summary>
internal static class RewardHeadings
{
    public const string Story = "Story Rewards";
    public const string Fashion = "Fashion Task Rewards";
    public const string Premium = "Premium Choice Rewards";
}
