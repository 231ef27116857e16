namespace Parlune.Engine.UI;

/// <summary>A mask: what its subtree has outside its rectangle is neither drawn nor touched.</summary>
public sealed class ClipArea : Widget;
