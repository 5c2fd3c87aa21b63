namespace Borlex.Platform;

// TODO: the social network facade.
public partial class SocialNetwork
{
    public static string Network => "and_ru";
}
