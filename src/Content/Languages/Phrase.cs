namespace Brevant.Content;

/// <summary>One text in every language. The English is what a label is written with, and the key to the others.</summary>
public readonly record struct Phrase(string English, string French, string German, string Spanish);
