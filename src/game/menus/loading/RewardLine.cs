namespace Parlune.Game.Menus;

/// <summary>One line of the briefing's rewards: the coins and skill points that an achievement pays.</summary>
public sealed record RewardLine(Widget Root, Label? Caption, Label Coins, Label SkillPoints)
{
    public void Show(int coins, int skillPoints)
    {
        Coins.Text = "+" + coins;
        SkillPoints.Text = "+" + skillPoints;
    }
}
