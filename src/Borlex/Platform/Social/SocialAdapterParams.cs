/*
 * Carries the start-up settings from SocialNetwork.Init through the factory into the adapter. Each
 * Add method changes this same instance and returns it, so the calls chain and a later value
 * overwrites an earlier one.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>What an adapter and its children are made with.</summary>
public sealed class SocialAdapterParams(SocialNetwork socialNetwork)
{
    public bool IsLocal { get; set; }

    public string Locale { get; private set; } = LOCALE.EN;

    /// <summary>The variables of the hosting page.</summary>
    public JObject IframeVars { get; private set; } = [];

    public SocialNetwork SocialNetwork { get; } = socialNetwork;

    public Action<AbstractSocialAdapter>? InitCallback { get; private set; }

    public SocialAdapterParams AddInitCallBack(Action<AbstractSocialAdapter>? callback)
    {
        InitCallback = callback;
        return this;
    }

    public SocialAdapterParams AddLocale(string locale)
    {
        Locale = locale;
        return this;
    }

    public SocialAdapterParams AddIframeVars(JObject? vars)
    {
        // Null keeps the current object, so IframeVars stays non-null and the factory can index it
        // unchecked.
        IframeVars = vars ?? IframeVars;
        return this;
    }
}
