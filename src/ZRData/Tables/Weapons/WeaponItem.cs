namespace ZRData.Tables;

/// <summary>A row whose columns are those of <see cref="Weapon.Config"/>.</summary>
public abstract class WeaponItem : ConfItem
{
    /// <summary>Gives a row made in code its weapon columns.</summary>
    public Weapon.Config Config
    {
        init => TakeFields(value);
    }

    public Weapon.Config ToConfig()
    {
        var config = new Weapon.Config();
        CopyFields(config);
        return config;
    }
}
