namespace Utility.Extensions;

public static class TypeExtension
{
    /// <summary>The type's name as it is written in code, without its namespace.</summary>
    public static string GetDisplayName(this Type? type)
    {
        if (type == null)
        {
            return "null";
        }

        if (type.IsArray)
        {
            return type.GetElementType().GetDisplayName() + "[]";
        }

        if (!type.IsGenericType)
        {
            return type.Name;
        }

        var arguments = string.Join(',', type.GetGenericArguments().Select(GetDisplayName));
        return $"{type.Name.Split('`')[0]}<{arguments}>";
    }
}
