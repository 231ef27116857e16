/*
 * Shows the stock nitro of one car, which Setup must supply before the other methods use prop.
 * Each frame then reads either the live prop or, when the race is not a normal one, the values in
 * RaceGhostManager. The count label is not part of that frame work and changes only through
 * UpdateNitroCount.
 */
namespace Parlune.Game.Race;

/// <summary>A nitro button's display: the stock's count, its burn and its cool-down.</summary>
public sealed class N2OScript : Component
{
    public Picture spriteValue = null!;
    public Picture spriteCool = null!;
    public Label labelCount = null!;
    public Button buttonNitro = null!;

    private KVCar? watchCar;
    private Prop_Nitro prop = null!;

    /// <summary>The gauge, 0…1.</summary>
    public float NitroValue
    {
        get => spriteValue.Fill;
        set => spriteValue.Fill = value;
    }

    public void Setup(KVCar car)
    {
        watchCar = car;
        prop = car.stockNitro;
        UpdateNitroCount();
        spriteCool.Fill = 0f;
        labelCount.Shown = buttonNitro.IsUsable = RaceManager.IsNormal;
    }

    public void Reset() => NitroValue = 0f;

    public bool CouldFire() => prop.CouldFire();

    public bool NeedBuy() => prop.NeedBuy();

    public void UpdateNitroCount() => labelCount.Text = $"x{prop.count}";

    public void OnNitroFire(int id) => UpdateNitroCount();

    public void RefreshNitroCount(int count)
    {
        // Refresh raises a negative count to 0, so it must run before the label is written.
        prop.Refresh(count);
        UpdateNitroCount();
    }

    protected override void OnFrame()
    {
        if (watchCar is null)
            return;

        if (RaceManager.IsNormal)
            ShowProp();
        else
            ShowReplayed();
    }

    private void ShowProp()
    {
        if (prop.IsBurning)
        {
            NitroValue = prop.GetProgress();
            return;
        }

        // RandomProp can leave the cool-down slightly below 0 for one update. Without the clamp
        // the gauge would pass 1 and the test for exactly 0 would keep the button disabled.
        float cooling = MathF.Max(0f, prop.GetCoolTimeProgress());
        spriteCool.Fill = cooling;
        NitroValue = 1f - cooling;
        buttonNitro.IsUsable = cooling == 0f;
    }

    private void ShowReplayed()
    {
        if (RaceGhostManager.StockNitroProgress > 0f)
        {
            NitroValue = RaceGhostManager.StockNitroProgress;
            return;
        }

        // Until the cool-down reaches 0 the gauge keeps its last value.
        spriteCool.Fill = RaceGhostManager.NitroCoolTime;
        if (RaceGhostManager.NitroCoolTime == 0f)
            NitroValue = 1f;
    }
}
