namespace Tarnaval.Engine;

/// <summary>The keys that mean something; <see cref="Back"/> is the phone's back key.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste }
