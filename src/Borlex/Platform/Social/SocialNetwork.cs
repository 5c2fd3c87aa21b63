namespace Borlex.Platform;

// TODO: the social network facade.
public partial class SocialNetwork : Component
{
    public static string Network => "and_ru";

    public AbstractSocialAdapter? Adapter { get; set; }
}
