namespace Parlune.Engine.Tweening;

/// <summary>
/// Carries one property from where it stands to a new value over time. It runs from its creation, ends with its node, and
/// takes over from any tween that was moving the same property.
/// </summary>
public sealed class Tween
{
    // Frame lengths are floats, so their sum misses a round duration by a hair.
    private const float Tolerance = 1e-4f;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? show;
    private Easing easing = Easing.QuadOut;
    private bool swings;
    private bool unscaled;
    private float elapsed;
    private Tween? previous;
    private Action? done;

    private Tween(Node node, string property, float duration, Func<Action<float>> begin)
    {
        Node = node;
        Property = property;
        this.duration = duration;
        this.begin = begin;
        Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public bool IsFinished { get; private set; }

    internal Node Node { get; }

    internal string Property { get; }

    internal bool HasBegun => show is not null;

    /// <summary>A tween of any property of up to four numbers; <paramref name="read"/> is asked when the tween begins to move.</summary>
    public static Tween Of(Node node, string property, Func<Vector4> read, Action<Vector4> write, Vector4 to, float seconds) =>
        new(node, property, seconds, () =>
        {
            Vector4 from = read();
            return share => write(from * (1 - share) + to * share);
        });

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Runs on real time, also while game time stands still.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Goes there and back, for ever.</summary>
    public Tween ToAndFro()
    {
        swings = true;
        return this;
    }

    /// <summary>Called on arrival, but not if the tween is cancelled or taken over.</summary>
    public Tween OnDone(Action action)
    {
        done += action;
        return this;
    }

    /// <summary>Holds <paramref name="next"/> back until this one has arrived, and returns it so that a sequence reads in order.</summary>
    public Tween Then(Tween next)
    {
        next.previous = this;
        return next;
    }

    /// <summary>Stops where it is, together with whatever was to follow it.</summary>
    public void Cancel() => IsRunning = false;

    /// <summary>Puts the property back to where the tween found it, and stops.</summary>
    public void Undo()
    {
        if (IsRunning)
        {
            show?.Invoke(0);
        }

        Cancel();
    }

    internal void Advance()
    {
        if (Node.IsDestroyed || previous is { IsRunning: false, IsFinished: false })
        {
            Cancel();
        }

        if (!IsRunning)
        {
            return;
        }

        if (previous is not null)
        {
            // The frame in which the one before arrives is spent.
            previous = previous.IsFinished ? null : previous;
            return;
        }

        elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (elapsed >= 0)
        {
            Move();
        }
    }

    private void Move()
    {
        if (show is null)
        {
            Tweens.CancelRivalsOf(this);
            show = begin();
        }

        if (duration > 0 && swings)
        {
            elapsed %= 2 * duration;
            show(easing.At(1 - MathF.Abs(elapsed / duration - 1)));
        }
        else if (elapsed + Tolerance < duration)
        {
            show(easing.At(elapsed / duration));
        }
        else
        {
            show(1);
            IsRunning = false;
            IsFinished = true;
            done?.Invoke();
        }
    }
}
