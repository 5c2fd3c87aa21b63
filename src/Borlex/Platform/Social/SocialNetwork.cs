namespace Borlex.Platform;

// TODO: the social network facade.
public partial class SocialNetwork : Component
{
    public static string Network => "and_ru";

    public AbstractSocialAdapter? Adapter { get; set; }

    public bool IsMobile => true;

    public void Init(string locale, Newtonsoft.Json.Linq.JObject? iframeVars, Action<AbstractSocialAdapter?> onInit) => onInit(Adapter);

    public void Free() { }
}
