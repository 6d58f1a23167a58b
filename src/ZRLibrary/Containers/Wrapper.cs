namespace ZRLibrary.Containers;

/// <summary>A changeable holder of one value; its siblings hold up to four.</summary>
public class Wrapper<T>(T first)
{
    public T obj1 = first;
}

public class Wrapper<T1, T2>(T1 first, T2 second) : Wrapper<T1>(first)
{
    public T2 obj2 = second;
}

public class Wrapper<T1, T2, T3>(T1 first, T2 second, T3 third) : Wrapper<T1, T2>(first, second)
{
    public T3 obj3 = third;
}

public class Wrapper<T1, T2, T3, T4>(T1 first, T2 second, T3 third, T4 fourth)
    : Wrapper<T1, T2, T3>(first, second, third)
{
    public T4 obj4 = fourth;
}
