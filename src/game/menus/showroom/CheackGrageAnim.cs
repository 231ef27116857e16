namespace Parlune.Game.Menus;

/// <summary>Switches on the second of a garage's two screens.</summary>
public sealed class CheackGrageAnim : Component
{
    public Node? TV1;
    public required Node TV2;

    protected override void OnCreate() => TV2.Active = true;
}
