#ifndef VERTEX
vec4 pair(float steps)
{
    return texture(uPicture, vUv + steps * uTexel) + texture(uPicture, vUv - steps * uTexel);
}

void main()
{
    result = 0.14 * texture(uPicture, vUv) + 0.21 * pair(1.45) + 0.12 * pair(3.45) + 0.07 * pair(5.45) + 0.03 * pair(7.4);
}
#endif
