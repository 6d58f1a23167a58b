namespace ZRData.Tables;

/// <summary>Names the files of a table that is not read from its member's name plus ".conf".</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class ConfFilesAttribute(params string[] names) : Attribute
{
    public string[] Names => names;
}
