namespace Parlune.Engine.Physics;

/// <summary>A component beside a <see cref="Body"/> that hears of its contacts: one call a step for each thing it touches.</summary>
public interface IContactListener
{
    void OnContactBegin(ReadOnlySpan<Contact> contacts);

    void OnContactStay(ReadOnlySpan<Contact> contacts);
}
