/*
 * Dense matrix arithmetic on bytes, used to derive the coding rows and to invert them for
 * rebuilding. Each row is an array of its own, so rows swap by reference and Galois works on a
 * whole row at a time. The constructors, getRow and the methods that return a matrix copy their
 * data, whereas set, swapRows and gaussianElimination change the matrix itself. To invert,
 * augment, gaussianElimination and submatrix run in that order on a working copy.
 */
namespace fec;

/// <summary>A matrix over <see cref="Galois"/>'s field.</summary>
public sealed class Matrix
{
    private readonly int rows;
    private readonly int columns;
    private readonly byte[][] data;

    public Matrix(int rows, int columns)
    {
        (this.rows, this.columns) = (rows, columns);
        data = [.. Enumerable.Range(0, rows).Select(_ => new byte[columns])];
    }

    public Matrix(byte[][] initialRows)
    {
        (rows, columns) = (initialRows.Length, initialRows.FirstOrDefault()?.Length ?? 0);
        if (initialRows.Any(row => row.Length != columns))
            throw new ArgumentException("Not all rows have the same number of columns");
        data = Array.ConvertAll(initialRows, row => row.ToArray());
    }

    public static Matrix identity(int size)
    {
        var result = new Matrix(size, size);
        for (var i = 0; i < size; i++)
            result.data[i][i] = 1;
        return result;
    }

    public int getRows() => rows;

    public int getColumns() => columns;

    public byte get(int r, int c) => Entry(r, c);

    public void set(int r, int c, byte value) => Entry(r, c) = value;

    public byte[] getRow(int r) => [.. Row(r)];

    public Matrix times(Matrix right)
    {
        if (columns != right.rows)
            throw new ArgumentException($"Columns on left ({columns}) is different than rows on right ({right.rows})");
        var result = new Matrix(rows, right.columns);
        for (var r = 0; r < rows; r++)
        {
            // Row r of the product is the sum of right's rows, each scaled by entry i of this row;
            // the new matrix starts at zero, so adding suffices.
            for (var i = 0; i < columns; i++)
                Galois.MultiplyAdd(data[r][i], right.data[i], result.data[r]);
        }
        return result;
    }

    public Matrix augment(Matrix right)
    {
        if (rows != right.rows)
            throw new ArgumentException("Matrices don't have the same number of rows");
        return new Matrix([.. data.Zip(right.data, byte[] (own, added) => [.. own, .. added])]);
    }

    /// <summary>The upper bounds are exclusive.</summary>
    public Matrix submatrix(int rmin, int cmin, int rmax, int cmax) =>
        new(Array.ConvertAll(data[rmin..rmax], row => row[cmin..cmax]));

    public void swapRows(int r1, int r2)
    {
        if (r1 < 0 || r1 >= rows || r2 < 0 || r2 >= rows)
            throw new ArgumentException("Row index out of range");
        (data[r1], data[r2]) = (data[r2], data[r1]);
    }

    public Matrix invert()
    {
        if (rows != columns)
            throw new InvalidOperationException("Only square matrices can be inverted");
        // Elimination turns [A | I] into [I | inverse of A]. For a 4 by 4 matrix the work is 4 by
        // 8, and columns 4 to 7 are the answer.
        var work = augment(identity(rows));
        work.gaussianElimination();
        return work.submatrix(0, columns, rows, 2 * columns);
    }

    /// <summary>Turns the leading square into the identity by row operations.</summary>
    public void gaussianElimination()
    {
        for (var r = 0; r < rows; r++)
        {
            // A zero on the diagonal cannot be scaled to 1, so a row from below with a nonzero
            // entry is swapped in first.
            swapRows(r, PivotRow(r));
            Galois.Multiply(Galois.divide(1, data[r][r]), data[r], data[r]);
            ClearColumn(r, r + 1, rows);
        }
        // Row d is already zero left of its diagonal, so adding it to the rows above leaves the
        // columns cleared earlier untouched.
        for (var d = 0; d < rows; d++)
            ClearColumn(d, 0, d);
    }

    /// <summary>
    /// Zip stops at the shorter list, so the row counts must match first; a difference in width
    /// makes SequenceEqual false.
    /// </summary>
    public bool equals(object? other) =>
        other is Matrix matrix
        && rows == matrix.rows
        && data.Zip(matrix.data).All(pair => pair.First.SequenceEqual(pair.Second));

    public string toString() => $"[{string.Join(", ", data.Select(row => $"[{string.Join(", ", row)}]"))}]";

    public string toBigString() =>
        string.Concat(data.Select(row => string.Concat(row.Select(entry => $"{entry:x2} ")) + "\n"));

    private byte[] Row(int r) =>
        r >= 0 && r < rows ? data[r] : throw new ArgumentException($"Row index out of range: {r}");

    private ref byte Entry(int r, int c)
    {
        var row = Row(r);
        if (c < 0 || c >= columns)
            throw new ArgumentException($"Column index out of range: {c}");
        return ref row[c];
    }

    private int PivotRow(int column)
    {
        for (var r = column; r < rows; r++)
        {
            if (data[r][column] != 0)
                return r;
        }
        throw new InvalidOperationException("Matrix is singular");
    }

    /// <summary>
    /// The pivot entry must already be 1. Addition in this field is XOR, so an entry of 5 becomes 5
    /// ^ (5 * 1) = 0.
    /// </summary>
    private void ClearColumn(int column, int firstRow, int endRow)
    {
        for (var r = firstRow; r < endRow; r++)
        {
            if (data[r][column] != 0)
                Galois.MultiplyAdd(data[r][column], data[column], data[r]);
        }
    }
}
