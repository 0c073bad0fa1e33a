#ifndef VERTEX
vec4 pair(float steps)
{
    return texture(uPicture, vUv + steps * uTexel) + texture(uPicture, vUv - steps * uTexel);
}

void main()
{
    result = 0.2 * texture(uPicture, vUv) + 0.24 * pair(1.4) + 0.11 * pair(3.4) + 0.05 * pair(5.4);
}
#endif
