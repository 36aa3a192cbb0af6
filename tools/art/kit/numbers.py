"""Numbers as the pictures write them: short, with no trailing zeros."""


def num(v):
    """A float to one decimal place ('12.5', '12' for 12.0, '-0' for -0.04); other values as str() has them."""
    if isinstance(v, float):
        s = f'{v:.1f}'
        return s[:-2] if s.endswith('.0') else s
    return str(v)


def num1(v):
    """Any number to one decimal place, as num() writes a float."""
    return num(float(v))


def num2(v):
    """A float to two decimal places without trailing zeros ('0' for what rounds to zero); others as str()."""
    if isinstance(v, float):
        s = f'{v:.2f}'.rstrip('0').rstrip('.')
        return '0' if s in ('-0', '') else s
    return str(v)
