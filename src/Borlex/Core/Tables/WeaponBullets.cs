/*
 * Looks up bullet templates by path on each read; BaseTemplates exposes them as BulletTemplates.
 * The sword has a view class of its own and a single template, with no Ult variant.
 */
namespace Borlex.Core;

/// <summary>The bullets of the player's weapons.</summary>
public sealed class WeaponBullets
{
    public BulletView BlasterBullet => Templates.Get<BulletView>("Weapons/BlasterBullet");
    public BulletView BlasterBulletUlt => Templates.Get<BulletView>("Weapons/BlasterBulletUlt");
    public BulletView ShotgunBullet => Templates.Get<BulletView>("Weapons/ShotgunBullet");
    public BulletView ShotgunBulletUlt => Templates.Get<BulletView>("Weapons/ShotgunBulletUlt");
    public SwordBulletView SwordBullet => Templates.Get<SwordBulletView>("Weapons/SwordBullet");
}
