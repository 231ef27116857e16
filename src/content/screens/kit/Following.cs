namespace Parlune.Content.Screens;

/// <summary>Keeps the decoration that no view fills in up to date.</summary>
public static class Following
{
    /// <summary>Shows a value now and whenever it changes, for as long as the widget is shown.</summary>
    public static void Follow<T>(this Widget widget, Func<T> read, Action<T> show) => widget.Node.Add(new Follower<T>(read, show));

    private sealed class Follower<T>(Func<T> read, Action<T> show) : Component
    {
        private T? shown;

        protected override void OnStart() => show(shown = read());

        protected override void OnLateFrame()
        {
            T value = read();
            if (!EqualityComparer<T>.Default.Equals(value, shown))
            {
                show(shown = value);
            }
        }
    }
}
