/*
 * Names the analytics partners, numbered from 0 in the order written.
 */
namespace Borlex.Platform;

public enum AnalyticsPartnerType
{
    Attribution,
    Facebook,
    AppAnalytics,
}
