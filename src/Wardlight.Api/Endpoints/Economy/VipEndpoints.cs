/*
 * Reads the premium membership's rewards and the VIP rating, both kept by year and month. Neither
 * request takes an argument or changes anything by its own members.
 */
namespace Wardlight.Api;

/// <summary>The month's rewards of the premium membership.</summary>
[Endpoint("vip/brisalt/benefits", 401, 503)]
public sealed record KroGetBrisaltBenefitsRequest(int _z0 = 0) : RequestBasic<GetBrisaltBenefitsResponse200Data>;

public sealed record GetBrisaltBenefitsResponse200Data(bool is_obtained = false, BrisaltBenefits? benefits = null);

public sealed record BrisaltBenefits(int year = 0, int month = 0, ResourceOrder[]? rewards = null);

[Endpoint("vip/info", 401, 503)]
public sealed record KroGetVipInfoRequest(int _z0 = 0) : RequestBasic<GetVipInfoResponse200Data>;

/// <summary>
/// Holds two ratings of the same type, so compare their year and month rather than relying on
/// position.
/// </summary>
public sealed record GetVipInfoResponse200Data(
    VipRatingInfo? rating_info = null,
    VipRatingInfo? last_rating_info = null,
    VipBenefits[]? benefits_list = null
);

public sealed record VipRatingInfo(int year = 0, int month = 0, int point = 0, int rank = 0);

public sealed record VipBenefits(int year = 0, int month = 0, ResourceOrder[]? rewards = null);
