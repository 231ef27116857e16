namespace Parlune.Content.Screens;

/// <summary>The pop-ups and their list items, by resource path.</summary>
public static class PopupTemplates
{
    public static void Install()
    {
        Assets.RegisterTemplate("Prefab/imgToast", Messages.Toast);
    }
}
