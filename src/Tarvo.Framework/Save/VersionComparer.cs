namespace Tarvo.Framework;

/// <summary>How two application versions stand to each other.</summary>
public enum AppVersionComparisonResult
{
    Equal,
    FirstIsOlder,
    SecondIsOlder,
}

/// <summary>Compares versions made of dotted integers; a missing number counts as 0.</summary>
public static class VersionComparer
{
    public static AppVersionComparisonResult CompareAppVersions(string firstVersion, string secondVersion)
    {
        var first = firstVersion.Split('.');
        var second = secondVersion.Split('.');
        for (var i = 0; i < Math.Max(first.Length, second.Length); i++)
        {
            var order = NumberAt(first, i).CompareTo(NumberAt(second, i));
            if (order != 0)
                return order > 0 ? AppVersionComparisonResult.SecondIsOlder : AppVersionComparisonResult.FirstIsOlder;
        }

        return AppVersionComparisonResult.Equal;
    }

    private static int NumberAt(string[] numbers, int index) => index < numbers.Length ? int.Parse(numbers[index]) : 0;
}
