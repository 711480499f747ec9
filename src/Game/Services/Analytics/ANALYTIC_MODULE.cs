/*
 * Names the routes by which AnalyticService.LogEvent picks back-ends; StoreFailedEvent also uses
 * three of them to pick a queue.
 */
namespace Whirran.Services;

/// <summary>Selects the back-ends that receive an event.</summary>
public enum ANALYTIC_MODULE
{
    ALL = 0,
    ENGINE = 1,
    SERVICE = 2,
    ATTRIBUTION = 3,
    SOCIAL = 4,
    ENGINE_SERVICE = 5,
    ENGINE_ATTRIBUTION = 6,
    ENGINE_SOCIAL = 7,
    ENGINE_SERVICE_ATTRIBUTION = 8,
    ENGINE_ATTRIBUTION_SOCIAL = 9,
    ENGINE_SOCIAL_SERVICE = 10,
    ALL_EXCLUDE_ATTRIBUTION = 11,
    SERVICE_ATTRIBUTION = 12,
}
