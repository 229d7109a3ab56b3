namespace Tarvo.Ecs;

// Each form spells out its own loop over plain spans, which lets the JIT inline the callback into it.
public readonly partial struct Filter
{
    /// <summary>
    /// Calls back for every match. Adds, removes and destroys wait until the outermost iteration ends; entities created
    /// meanwhile exist at once but are not visited.
    /// </summary>
    public Filter For(Iterator iterator)
    {
        foreach (var rows in Run())
        {
            for (var i = 0; i < rows.Count; i++)
                iterator();
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For(IteratorWithEntity iterator)
    {
        foreach (var rows in Run())
        {
            for (var i = 0; i < rows.Count; i++)
                iterator(rows.Entity(i));
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1>(Iterator<T1> iterator)
        where T1 : struct, IComponent
    {
        foreach (var rows in Include<T1>().Run())
        {
            var c1 = rows.Components<T1>();
            for (var i = 0; i < rows.Count; i++)
                iterator(ref c1[i]);
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1>(IteratorWithEntity<T1> iterator)
        where T1 : struct, IComponent
    {
        foreach (var rows in Include<T1>().Run())
        {
            var c1 = rows.Components<T1>();
            for (var i = 0; i < rows.Count; i++)
                iterator(rows.Entity(i), ref c1[i]);
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1>(IteratorWithEntityWithIteration<T1> iterator)
        where T1 : struct, IComponent
    {
        var iteration = new Iteration();
        foreach (var rows in Include<T1>().Run())
        {
            var c1 = rows.Components<T1>();
            for (var i = 0; i < rows.Count; i++)
            {
                iterator(ref iteration, rows.Entity(i), ref c1[i]);
                if (iteration.Done)
                    return this;
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2>(Iterator<T1, T2> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2>().Run())
        {
            var c1 = rows.Components<T1>();
            var c2 = rows.Components<T2>();
            for (var i = 0; i < rows.Count; i++)
                iterator(ref c1[i], ref c2[i]);
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2>(IteratorWithEntity<T1, T2> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2>().Run())
        {
            var c1 = rows.Components<T1>();
            var c2 = rows.Components<T2>();
            for (var i = 0; i < rows.Count; i++)
                iterator(rows.Entity(i), ref c1[i], ref c2[i]);
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2>(IteratorWithEntityWithIteration<T1, T2> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
    {
        var iteration = new Iteration();
        foreach (var rows in Include<T1, T2>().Run())
        {
            var c1 = rows.Components<T1>();
            var c2 = rows.Components<T2>();
            for (var i = 0; i < rows.Count; i++)
            {
                iterator(ref iteration, rows.Entity(i), ref c1[i], ref c2[i]);
                if (iteration.Done)
                    return this;
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3>(Iterator<T1, T2, T3> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3>().Run())
        {
            var c1 = rows.Components<T1>();
            var c2 = rows.Components<T2>();
            var c3 = rows.Components<T3>();
            for (var i = 0; i < rows.Count; i++)
                iterator(ref c1[i], ref c2[i], ref c3[i]);
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3>(IteratorWithEntity<T1, T2, T3> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3>().Run())
        {
            var c1 = rows.Components<T1>();
            var c2 = rows.Components<T2>();
            var c3 = rows.Components<T3>();
            for (var i = 0; i < rows.Count; i++)
                iterator(rows.Entity(i), ref c1[i], ref c2[i], ref c3[i]);
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3, T4>(Iterator<T1, T2, T3, T4> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3, T4>().Run())
        {
            var c1 = rows.Components<T1>();
            var c2 = rows.Components<T2>();
            var c3 = rows.Components<T3>();
            var c4 = rows.Components<T4>();
            for (var i = 0; i < rows.Count; i++)
                iterator(ref c1[i], ref c2[i], ref c3[i], ref c4[i]);
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3, T4>(IteratorWithEntity<T1, T2, T3, T4> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3, T4>().Run())
        {
            var c1 = rows.Components<T1>();
            var c2 = rows.Components<T2>();
            var c3 = rows.Components<T3>();
            var c4 = rows.Components<T4>();
            for (var i = 0; i < rows.Count; i++)
                iterator(rows.Entity(i), ref c1[i], ref c2[i], ref c3[i], ref c4[i]);
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3, T4, T5>(IteratorWithEntity<T1, T2, T3, T4, T5> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
        where T5 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3, T4, T5>().Run())
        {
            var c1 = rows.Components<T1>();
            var c2 = rows.Components<T2>();
            var c3 = rows.Components<T3>();
            var c4 = rows.Components<T4>();
            var c5 = rows.Components<T5>();
            for (var i = 0; i < rows.Count; i++)
                iterator(rows.Entity(i), ref c1[i], ref c2[i], ref c3[i], ref c4[i], ref c5[i]);
        }
        return this;
    }
}
