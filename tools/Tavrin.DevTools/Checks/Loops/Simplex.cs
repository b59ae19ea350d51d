namespace Tavrin.DevTools;

/// <summary>Linear programmes of the form: the most of c·x, where A x ≤ b, x ≥ 0 and b ≥ 0.</summary>
public static class Simplex
{
    private const double Epsilon = 1e-12;

    /// <summary>The best x, and in <paramref name="value"/> its c·x. Unbounded ones are refused.</summary>
    /// <remarks>The slack of every row starts as the basis. Bland's rule keeps the many ties at zero from cycling.</remarks>
    public static double[] Maximise(double[] c, double[,] a, double[] b, out double value)
    {
        int m = b.Length;
        int n = c.Length;
        if (b.Any(limit => limit < 0))
            throw new ArgumentException("A limit is below zero, so the origin is no start.", nameof(b));

        // Columns: x, then one slack for each row, then the limits.
        double[,] table = new double[m + 1, n + m + 1];
        int[] basis = new int[m];
        for (int row = 0; row < m; row++)
        {
            for (int col = 0; col < n; col++)
                table[row, col] = a[row, col];
            table[row, n + row] = 1;
            table[row, n + m] = b[row];
            basis[row] = n + row;
        }

        for (int col = 0; col < n; col++)
            table[m, col] = -c[col];

        while (Entering(table, m, n + m) is int enter)
        {
            int leave = Leaving(table, basis, m, n + m, enter)
                ?? throw new InvalidOperationException("The programme is unbounded.");
            Pivot(table, m, n + m, leave, enter);
            basis[leave] = enter;
        }

        double[] x = new double[n];
        for (int row = 0; row < m; row++)
        {
            if (basis[row] < n)
                x[basis[row]] = table[row, n + m];
        }

        value = table[m, n + m];
        return x;
    }

    private static int? Entering(double[,] table, int m, int columns)
    {
        for (int col = 0; col < columns; col++)
        {
            if (table[m, col] < -Epsilon)
                return col;
        }

        return null;
    }

    private static int? Leaving(double[,] table, int[] basis, int m, int columns, int enter)
    {
        int? best = null;
        double bestRatio = double.PositiveInfinity;
        for (int row = 0; row < m; row++)
        {
            if (table[row, enter] <= Epsilon)
                continue;

            double ratio = table[row, columns] / table[row, enter];
            if (ratio < bestRatio - Epsilon || (Math.Abs(ratio - bestRatio) <= Epsilon && basis[row] < basis[best!.Value]))
                (best, bestRatio) = (row, ratio);
        }

        return best;
    }

    private static void Pivot(double[,] table, int m, int columns, int leave, int enter)
    {
        double pivot = table[leave, enter];
        for (int col = 0; col <= columns; col++)
            table[leave, col] /= pivot;

        for (int row = 0; row <= m; row++)
        {
            double factor = table[row, enter];
            if (row == leave || factor == 0)
                continue;

            for (int col = 0; col <= columns; col++)
                table[row, col] -= factor * table[leave, col];
        }
    }
}
