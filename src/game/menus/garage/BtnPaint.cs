/*
 * Drives one paint swatch through trying on, offering and buying. Init binds the paint and the
 * click handler; UpdatePaintUIData refreshes lock and price from the paint's state. Two flags
 * carry the progress between clicks, and SetSelected(false) resets both, so a swatch that lost the
 * selection starts over.
 */
namespace Parlune.Game.Menus;

/// <summary>One paint swatch. A click tries the paint on and, if it is locked, slides its price out; a second click buys it.</summary>
public sealed class BtnPaint : Component
{
    private const float animTime = 0.3f;

    private static readonly Vector2 lockStartPos = Vector2.Zero, lockEndPos = new(-90, 0);
    private static readonly Vector2 coinStartPos = Vector2.Zero, coinEndPos = new(-180, 0);

    /// <summary>
    /// True from the moment the price starts sliding out, not when it arrives, so a click within
    /// those 0.3 s already counts as the second.
    /// </summary>
    private bool isOnPaintLockOnClick;
    private bool isNowPaint;

    public required Button paintBtn { get; init; }

    public required Widget paintLock { get; init; }

    /// <summary>The price panel.</summary>
    public required Widget coinImg { get; init; }

    public required Label paintMoney { get; init; }

    public required Widget paintSelectFG { get; init; }

    public Picture? imgCoin { get; init; }

    public PaintInfo Paint { get; private set; } = null!;

    public void Init(Action<PaintInfo> click, PaintInfo paint, Action success)
    {
        Paint = paint;
        paintBtn.Face?.Color = paint.ColorBlock;
        UpdatePaintUIData();
        paintBtn.Clicked += () =>
        {
            click(paint);
            if (paint.IsLocked)
            {
                Offer(success);
            }

            // Calls ChangePaint once per selection: repeated clicks on the same swatch skip it
            // until SetSelected(false) clears the flag.
            if (!isNowPaint)
            {
                MainViewPresenter.Instance.ChangePaint();
                isNowPaint = true;
            }
        };
    }

    public void UpdatePaintUIData()
    {
        paintLock.Shown = coinImg.Shown = Paint.IsLocked;
        if (Paint.IsLocked)
        {
            paintMoney.Text = $"{Paint.ShopInfo.BuyInfo.Currency}";
        }
    }

    public void SetSelected(bool selected)
    {
        paintSelectFG.Shown = selected;
        if (!selected)
        {
            AnimPricePanelOut();
            isNowPaint = false;
        }
    }

    public void AnimPricePanelIn() => SlidePrice(shown: true);

    public void AnimPricePanelOut() => SlidePrice(shown: false);

    private void Offer(Action success)
    {
        if (!isOnPaintLockOnClick)
        {
            AnimPricePanelIn();
        }
        else if (GarageViewPresenter.OwnedCar() is not null)
        {
            // Reached only with the price out and the current car unlocked; for a locked car
            // OwnedCar shows a toast and nothing is bought.
            Paint.UnLockPaint(success);
        }
    }

    private void SlidePrice(bool shown)
    {
        // The price travels twice as far as the lock, 180 against 90, so the two end up side by
        // side.
        paintLock.TweenPosition(shown ? lockEndPos : lockStartPos, animTime);
        coinImg.TweenPosition(shown ? coinEndPos : coinStartPos, animTime);
        isOnPaintLockOnClick = shown;
    }
}
