/*
 * Holds the PubmaticSetting, which starts as a new instance, not null.
 */
namespace Brix;

public sealed class BrixSettings
{
    public PubmaticSetting PubmaticSetting = new();
}
