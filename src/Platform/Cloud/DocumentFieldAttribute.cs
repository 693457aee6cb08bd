namespace LanternHunt.Platform;

/// <summary>Marks a public member as a document field. A class with marked members stores no others.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class DocumentFieldAttribute : Attribute;
